namespace Ventaro.ConditionDesign;

/// <summary>One argument of a configured call; its type says which member holds it.</summary>
public sealed class ArgsValue
{
    public DataTypes dataType;
    public int i_data;
    public float f_data;
    public string? s_data;
    public ulong ul_data;
    public Vector3 vector3;
    public Transform? transform;
    public int[] i_dataArr = [];
}
