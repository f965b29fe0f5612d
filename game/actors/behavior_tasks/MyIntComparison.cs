namespace Quorvel.Actors;

/// <summary>Tests whether one integer reaches or equals either of two others; every other operation fails.</summary>
public sealed class MyIntComparison : BehaviorTask
{
    public Operation operation;
    public Shared<int> integer1 = new();
    public Shared<int> integer2 = new();
    public Shared<int> integer3 = new();

    /// <summary>How the first value is compared with the others.</summary>
    public enum Operation { LessThan, LessThanOrEqualTo, EqualTo, NotEqualTo, GreaterThanOrEqualTo, GreaterThan }

    public override BehaviorStatus Tick() => operation switch
    {
        Operation.GreaterThanOrEqualTo when integer1.Value >= Math.Min(integer2.Value, integer3.Value) => BehaviorStatus.Success,
        Operation.EqualTo when integer1.Value == integer2.Value || integer1.Value == integer3.Value => BehaviorStatus.Success,
        _ => BehaviorStatus.Failure,
    };

    public override void Reset() => (operation, integer1, integer2, integer3) = (Operation.LessThan, new(), new(), new());
}
