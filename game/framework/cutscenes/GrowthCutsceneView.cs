namespace Quorvel.Framework;

// TODO: the behaviour.
/// <summary>Shows the story.</summary>
public sealed class GrowthCutsceneView : View
{
    public void ShowScenarioCutsceneChapter() { }
    public void ShowScenarioCutsceneLevel() { }
}
