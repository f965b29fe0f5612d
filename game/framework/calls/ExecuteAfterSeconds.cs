using System.Collections;

namespace Quorvel.Framework;

/// <summary>Fires an event some seconds after each enabling of its object, once or again and again.</summary>
public sealed class ExecuteAfterSeconds : Component
{
    public float delay = 1;
    public bool loop;
    public bool ignoreTimescale;
    public Action? OnExecute;

    protected override void OnEnable() => StartRoutine(Run());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Run()
    {
        do
        {
            yield return ignoreTimescale ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
            OnExecute?.Invoke();
        }
        while (loop);
    }
}
