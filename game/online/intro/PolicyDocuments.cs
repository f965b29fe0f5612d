namespace Quorvel.Online;

/// <summary>The terms of use and the privacy policy, as the intro and the settings show them.</summary>
public static class PolicyDocuments
{
    /// <summary>"Documents": two tabs over the scrolling text of the chosen one.</summary>
    public static SceneObject Viewer(float textHeight = 590)
    {
        var terms = Document("Terms");
        var privacy = Document("Privacy").Inactive();
        return Ui.Column("Documents",
            Ui.Tabs("Tabs",
                Ui.Tab("ToggleTerms", TextIds.PolicyTerms, isOn: true).OnToggle(terms.SetActive),
                Ui.Tab("TogglePrivacy", TextIds.PolicyPrivacy).OnToggle(privacy.SetActive)),
            Ui.Well("Page", terms, privacy).Height(textHeight));
    }

    private static SceneObject Document(string name)
    {
        var path = Translated.PathOf("Policy/" + name);
        var text = Ui.Sentence("Text", null, Theme.DetailSize).Align(Anchor.TopLeft)
            .With(new PolicyTextLoader { policyText = path });
        return Ui.List(name, text).Stretch(22, 16, 24, 16);
    }
}
