using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>The pet in danger, which wakes the character's own pets when rescued.</summary>
public sealed class PetSideView() : RescueSideView(BattleEvents.PetRescued)
{
    public Renderer PetRenderer = null!;
    public Material petMat;

    protected override void OnEnable()
    {
        base.OnEnable();
        PetRenderer.Material = petMat;
    }
}
