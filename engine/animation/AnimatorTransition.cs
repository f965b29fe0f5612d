namespace Quorvel.Engine;

/// <summary>A way to another state, open while all its conditions hold and once the clip has played for a fraction.</summary>
internal sealed record AnimatorTransition(string To, AnimatorCondition[] Conditions, float After)
{
    public bool IsOpen(float[] values, float normalizedTime)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(values))
                return false;
        }
        return normalizedTime >= After;
    }
}
