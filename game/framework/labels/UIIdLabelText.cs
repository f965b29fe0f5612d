namespace Quorvel.Framework;

/// <summary>Shows a text of the main table on the label of its object.</summary>
public class UIIdLabelText : Component, ILabelTextLinker
{
    private string? _id;

    public bool FromLocalString { get; init; }

    public string? Id
    {
        get => _id;
        set
        {
            _id = value;
            UpdateLabelText();
        }
    }

    protected virtual string TableName => Locale.MainTable;

    /// <summary>Does nothing until the component is on an object, so that a template can set the id first.</summary>
    public void UpdateLabelText() => Object?.Require<Label>().Text = Locale.GetText(_id, TableName) ?? "";

    protected override void OnWake() => UpdateLabelText();
}
