using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>Shows the warning sign once for each boss that comes.</summary>
public sealed class BossAnnouncer : View<MainGameApplication>
{
    private const string Siren = "sounds/sfx/maingamemode/BossWarning";

    private ulong announcedId;

    // On the physics step, which does not run while anything else has stopped the game.
    protected override void OnPhysicsStep()
    {
        if (GameTime.Scale == 0 || app.view.BossActor.IfAlive() is not { InstanceId: var id } || id == announcedId)
            return;

        announcedId = id;
        if (app.model.MonsterModel.GetMonsterInstanceData(id) is not { } boss)
            return;

        app.view.BossWarningSign.Initialize(boss);
        app.view.BossWarningSign.Object.SetActive(true);
        VTSoundManager.PlaySfx(Siren);
    }
}
