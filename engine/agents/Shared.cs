namespace Quorvel.Engine;

/// <summary>A variable of a <see cref="BehaviorTree"/>, which several of its tasks may hold.</summary>
public sealed class Shared<T>(T value = default) where T : struct
{
    public T Value { get; set; } = value;
}
