using System.Collections;

namespace Quorvel.Lobby;

/// <summary>A character's name, description and radar graph.</summary>
public sealed class UIMainLobbyCharacterGraph : View<MainLobbyApplication>
{
    public const int Sides = 6;

    /// <summary>Puts the first corner at the top.</summary>
    public const float Rotation = 270;

    private const float MorphSeconds = 0.5f;

    internal Label _title = null!;
    internal Label _description = null!;
    internal PolygonGraphic _backgroundGraph = null!;
    internal PolygonGraphic _statGraph = null!;

    private BodyInformation? _bodyInfo;
    private bool _backgroundInitialzed;

    /// <summary>Shows a character; an unknown one changes nothing.</summary>
    public void UpdateGraph(int bodyId)
    {
        if (GameData.Instance.GetBodyInfo(bodyId) is not { } body)
            return;
        _bodyInfo = body;
        _title.Text = $"{body.Name}";
        _description.Text = $"{body.Description}";
        StopAllRoutines();
        StartRoutine(AnimateGraph());
    }

    // While it shows, the back key hides it instead of asking to quit.
    protected override void OnEnable() => GameData.Instance.ExitFunctionStack.Push(Hide);

    protected override void OnDisable() => GameData.Instance.ExitFunctionStack.Withdraw(Hide);

    private void Hide() => Object.SetActive(false);

    /// <summary>Moves the shape on screen to the character's values. The last distance repeats the first.</summary>
    public IEnumerator AnimateGraph()
    {
        if (_bodyInfo is not { } body)
            yield break;
        if (!_backgroundInitialzed)
        {
            Array.Fill(_backgroundGraph.Distances, 0);
            yield return null;
            Array.Fill(_backgroundGraph.Distances, 1);
            _backgroundInitialzed = true;
        }

        float[] targets =
        [
            body.GraphAttackPower, body.GraphAttackRange, body.GraphAttackSpeed, body.GraphAttackExtent, body.GraphKnockback,
            body.GraphCollisionSize, body.GraphAttackPower,
        ];
        for (var elapsed = 0f; elapsed < MorphSeconds; elapsed += GameTime.Delta)
        {
            for (var i = 0; i < targets.Length; i++)
                _statGraph.Distances[i] = float.Lerp(_statGraph.Distances[i], targets[i], elapsed / MorphSeconds);
            yield return null;
        }
    }
}
