namespace Quorvel.Framework;

/// <summary>A label that shows a locale text by its id.</summary>
public interface ILabelTextLinker
{
    SceneObject Object { get; }

    /// <summary>A mark for editing tools; it does not change what is shown.</summary>
    bool FromLocalString { get; }

    /// <summary>Setting it shows the new text at once.</summary>
    string? Id { get; set; }

    void UpdateLabelText();
}
