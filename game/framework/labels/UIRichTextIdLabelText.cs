namespace Quorvel.Framework;

/// <summary>Shows a text of any table on the label of its object.</summary>
public sealed class UIRichTextIdLabelText : UIIdLabelText
{
    public string _tableName = Locale.MainTable;

    protected override string TableName => _tableName;
}
