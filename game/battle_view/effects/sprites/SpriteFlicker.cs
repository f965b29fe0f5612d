/*
 * While enabled, an endless routine waits a random time, flips a flag and writes the matching
 * alpha; disabling stops it, so enabling again never leaves two loops running.
 */
using System.Collections;

namespace Quorvel.BattleView;

/// <summary>Switches its sprite between two alphas at random intervals.</summary>
public sealed class SpriteFlicker : Component
{
    public float intervalMin = 0.03f;
    public float intervalMax = 0.08f;
    public float onAlpha = 1;
    public float offAlpha;
    public bool isOn = true;

    protected override void OnEnable() => StartRoutine(Flicker(Require<SpriteRenderer>()));

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Flicker(SpriteRenderer sprite)
    {
        while (true)
        {
            // Waiting first leaves the sprite's alpha untouched until one interval has passed.
            yield return Wait.Seconds(GameRandom.Range(intervalMin, intervalMax));
            isOn = !isOn;
            sprite.Color = sprite.Color.WithAlpha(isOn ? onAlpha : offAlpha);
        }
    }
}
