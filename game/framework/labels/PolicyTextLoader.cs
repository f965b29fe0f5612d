namespace Quorvel.Framework;

/// <summary>Shows a whole text resource on a label each time it is enabled.</summary>
public sealed class PolicyTextLoader : Component
{
    /// <summary>The label of the same object, unless another is set.</summary>
    public Label? textComponent;

    /// <summary>The path of the document.</summary>
    public string policyText = "";

    protected override void OnEnable()
    {
        var document = Resources.ReadText(policyText);
        if (document is null)
            Log.Error($"The document '{policyText}' is missing.");
        (textComponent ??= Require<Label>()).Text = document ?? "";
    }
}
