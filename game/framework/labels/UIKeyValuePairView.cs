namespace Quorvel.Framework;

/// <summary>A key and a value whose labels are the children "TextKey" and "TextValue", unless others are set.</summary>
public sealed class UIKeyValuePairView : KeyValueViewBase
{
    public override void LoadComponents()
    {
        _keyText ??= Object.Find("TextKey")?.Get<Label>();
        _valueText ??= Object.Find("TextValue")?.Get<Label>();
        base.LoadComponents();
    }
}
