using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>The doctor, who heals the character when rescued and turns into a zombie when not.</summary>
public sealed class DoctorSideView() : RescueSideView(BattleEvents.DoctorRescued)
{
    public Renderer doctorRenderer = null!;
    public Material zombiMat;
    public Material doctorMat;
    public SoundClip?[] appearSounds = [];

    public override void OnExit()
    {
        base.OnExit();
        doctorRenderer.Material = zombiMat;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        doctorRenderer.Material = doctorMat;
        VTSoundManager.PlaySfx(GameRandom.Pick(appearSounds));
    }
}
