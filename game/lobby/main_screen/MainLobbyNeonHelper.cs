using System.Collections;

namespace Quorvel.Lobby;

/// <summary>Makes a graphic flicker like a failing neon sign, in bursts of a few blinks.</summary>
public sealed class MainLobbyNeonHelper : Component
{
    public float onAlpha = 1;
    public float offAlpha;

    /// <summary>Seconds of game time between bursts.</summary>
    public float minDelay = 2, maxDelay = 4;

    /// <summary>Blinks in a burst, both inclusive.</summary>
    public int minCount = 1, maxCount = 3;

    private Graphic _targetGraphic = null!;
    private float _fLastExcutedTime;
    private bool _isFlickering;

    protected override void OnWake() => _targetGraphic = Require<Graphic>();

    // Hiding the object ends a running burst, so the sign is lit again here too.
    protected override void OnEnable() => Rest();

    protected override void OnFrame()
    {
        if (!_isFlickering && GameTime.Now > _fLastExcutedTime)
            StartRoutine(Flicker());
    }

    private IEnumerator Flicker()
    {
        _isFlickering = true;
        var count = GameRandom.Range(minCount, maxCount + 1);
        var offSeconds = GameRandom.Range(0, 0.1f);
        var onSeconds = GameRandom.Range(0.02f, 0.15f);
        for (var blink = 0; blink < count; blink++)
        {
            _targetGraphic.Alpha = offAlpha;
            yield return Wait.Seconds(offSeconds);
            _targetGraphic.Alpha = onAlpha;
            yield return Wait.Seconds(onSeconds);
        }

        Rest();
    }

    private void Rest()
    {
        _targetGraphic.Alpha = onAlpha;
        _fLastExcutedTime = (float)GameTime.Now + GameRandom.Range(minDelay, maxDelay);
        _isFlickering = false;
    }
}
