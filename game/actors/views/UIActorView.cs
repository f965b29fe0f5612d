/*
 * Extends the base view's steps for an actor on the interface: initializing also picks a random
 * look, a hit also calls OnInvicible, and a death also turns the label to thanks.
 */
namespace Quorvel.Actors;

/// <summary>An actor drawn on the interface, with a label that asks for taps.</summary>
public class UIActorView : ActorView
{
    private const float InvincibleSeconds = 0.3f;
    private const float LabelDistance = 120;

    public Image actorImage = null!;
    public Label _touchText = null!;

    /// <summary>The looks, of which each actor gets one at random.</summary>
    public AnimatorController[] runtimeAnimators = [];

    public Rectangle rectTransform = null!;

    public Rectangle RectTransform => rectTransform;

    public override void Initialize(Actor obj)
    {
        base.Initialize(obj);
        PickLook();
    }

    public override void SetPosition(Vector3 position) => rectTransform.Position = position;

    public override void OnHitReaction()
    {
        base.OnHitReaction();
        // The base OnInvicible is empty, so this call has an effect only where a derived view
        // overrides it.
        OnInvicible(InvincibleSeconds);
    }

    public override void OnDead()
    {
        base.OnDead();
        _touchText.GiveThanks();
    }

    /// <summary>
    /// The label of a figure on the left goes to X 120, on the right to -120; Y is kept.
    /// </summary>
    public void SetAnchoredPosition(bool isLeft) => _touchText.MoveInward(isLeft, LabelDistance);

    public void SetTouchText(bool isLeft)
    {
        _touchText.AskForHelp();
        _touchText.FaceReader(isLeft);
    }

    protected void PickLook()
    {
        if (runtimeAnimators.Length > 0)
            animator?.Controller = runtimeAnimators[QVLUtility.RandomRange(0, runtimeAnimators.Length)];
    }
}
