namespace Quorvel.Engine;

/// <summary>A tween of up to four numbers from a start to an end.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> read;
    private readonly Action<Vector4> write;
    private Vector4 goal;
    private bool isRelative;

    internal ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds)
        : base(target, seconds)
    {
        read = get;
        write = set;
        goal = end;
    }

    /// <summary>Unknown until the tween begins, unless it is given.</summary>
    internal Vector4? Start { get; set; }

    /// <summary>Takes the end value as an amount to add to the start.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    private protected override void Begin()
    {
        Start ??= read();
        if (isRelative)
            goal += Start.Value;
    }

    private protected override void ShowStart()
    {
        if (Start is { } start)
            write(start);
    }

    private protected override void Apply(float amount, long loop) => write(Vector4.Lerp(Start ?? goal, goal, amount));
}
