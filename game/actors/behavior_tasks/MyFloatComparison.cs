namespace Quorvel.Actors;

/// <summary>Tests whether one number has reached either of two others; every other operation fails.</summary>
public sealed class MyFloatComparison : BehaviorTask
{
    public Operation operation;
    public Shared<float> float1 = new();
    public Shared<float> float2 = new();
    public Shared<float> float3 = new();

    /// <summary>How the first value is compared with the others.</summary>
    public enum Operation { LessThan, LessThanOrEqualTo, EqualTo, NotEqualTo, GreaterThanOrEqualTo, GreaterThan }

    public override BehaviorStatus Tick() =>
        operation == Operation.GreaterThanOrEqualTo && (float1.Value >= float2.Value || float1.Value >= float3.Value)
            ? BehaviorStatus.Success
            : BehaviorStatus.Failure;

    public override void Reset() => (operation, float1, float2) = (Operation.LessThan, new(), new());
}
