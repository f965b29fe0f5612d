namespace Quorvel.Framework;

// TODO: the behaviour.
/// <summary>Runs the tutorials.</summary>
public sealed class TutorialView : View
{
    public bool IsDoingTutorial { get; set; }
    public void TutorialStart(TutorialEvent.Type type) { }
}
