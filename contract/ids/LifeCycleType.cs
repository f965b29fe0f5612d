namespace Quorvel.Contract;

/// <summary>The period after which a mission's progress is cleared.</summary>
public enum LifeCycleType
{
    infinity,
    Daily,
    Weekly,
    Monthly,
}
