namespace Ventaro.ConditionDesign;

/// <summary>The types that an <see cref="ArgsValue"/> can have.</summary>
public enum DataTypes
{
    Int,
    Float,
    String,
    Transform,
    Vector,
    Ulong,
    Objects,
}
