namespace Quorvel.Engine;

/// <summary>Anything a tween can move, as four numbers. One number stands for all four, as in a uniform scale.</summary>
public readonly record struct TweenValue(Vector4 Numbers)
{
    public float Number => Numbers.X;
    public Vector2 Vector2 => Numbers.AsVector2();
    public Vector3 Vector3 => Numbers.AsVector3();
    public Color Color => new(Numbers.X, Numbers.Y, Numbers.Z, Numbers.W);

    public static implicit operator TweenValue(float value) => new(new Vector4(value));

    public static implicit operator TweenValue(Vector2 value) => new(new Vector4(value, 0, 0));

    public static implicit operator TweenValue(Vector3 value) => new(new Vector4(value, 0));

    public static implicit operator TweenValue(Color value) => new(new Vector4(value.R, value.G, value.B, value.A));
}
