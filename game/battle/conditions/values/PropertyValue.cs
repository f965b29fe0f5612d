namespace Ventaro.ConditionDesign;

/// <summary>Names a component's public integer property.</summary>
public sealed class PropertyValue : EntityValue
{
    public string propertyName = "";

    // Bound once, since a condition may be tested every frame.
    private Func<int>? getter;

    /// <exception cref="InvalidOperationException">There is no such property.</exception>
    public int Read() => (getter ??= Bind())();

    private Func<int> Bind() =>
        TargetComponent?.GetType().GetProperty(propertyName, typeof(int))?.GetMethod?.CreateDelegate<Func<int>>(TargetComponent)
        ?? throw new InvalidOperationException($"A trigger cannot find the integer property {componentName}.{propertyName}.");
}
