namespace Quorvel.Framework;

public static partial class Ui
{
    /// <summary>Large outlined words on one line. Like every label, it shrinks to fit.</summary>
    public static SceneObject Title(string name, string? textId = null) => Heading(name, textId, Theme.TitleSize);

    /// <summary>Outlined words on one line: names, captions, the words on buttons.</summary>
    public static SceneObject Heading(string name, string? textId = null, float size = Theme.HeadingSize) =>
        Label(name, textId, size, new Label { Font = Theme.TitleFont, OutlineWidth = 0.115f, OutlineDrop = 0.05f });

    /// <summary>An outlined line whose text the game sets.</summary>
    public static SceneObject Number(string name, float size = Theme.HeadingSize) => Heading(name, null, size);

    /// <summary>Wrapping text. It is as high as its lines until it is given a height.</summary>
    public static SceneObject Sentence(string name, string? textId = null, float size = Theme.SentenceSize) =>
        Label(name, textId, size, new Label { Font = Theme.SentenceFont, Wraps = true, LineSpacing = 0.08f })
            .Width(600).FitHeight();

    /// <summary>A small, pale line aligned left, such as the second line of a row.</summary>
    public static SceneObject Note(string name, string? textId = null) =>
        Label(name, textId, Theme.NoteSize, new Label { Font = Theme.SentenceFont, Color = Theme.SecondText }).Align(Anchor.Left);

    /// <summary>How high a one-line label of a type size is.</summary>
    public static float LineHeight(float size) => MathF.Ceiling(size * 1.3f);

    private static SceneObject Label(string name, string? textId, float size, Label label)
    {
        (label.FontSize, label.MinFontSize, label.OutlineColor) = (size, MathF.Min(size, Theme.SmallestSize), Theme.Ink);
        var piece = Node(name).With(label).Size(300, LineHeight(size));
        return textId is null ? piece : piece.Localized(textId);
    }
}
