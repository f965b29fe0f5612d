/*
 * Spends charge on the barrier skill and keeps its button and saved cooldown current. Init
 * registers the preset skills and hooks the barrier's events, so it must run before
 * UseBarrierSkill. A use passes the charge check, goes to the skill model, and comes back through
 * OnSkillUse, where the cost is deducted and the actor is spawned.
 */
using Quorvel.Actors;
using Quorvel.BattleView;

namespace Quorvel.Battle;

// Destroyed falling objects charge the barrier, which is an actor that lives for the skill's time.
public partial class MainGameController
{
    private const ulong BarrierActorId = 1000000013;
    private static readonly Vector3 BarrierSpawnPosition = new(-11, 0, 107.6f);
    private static readonly Vector3 BarrierPosition = new(0, 4.07f, -1.66f);

    /// <summary>Sets up the skills, once per scene.</summary>
    public void Init()
    {
        model.skillModel = model.Object.Add<SkillTriger>();
        foreach (var skill in model.PresetModel.GetDatas<Skill>(PresetTables.Skills))
        {
            model.skillModel.Init(skill);
            model.skills.Add(skill.Name, skill);
        }

        model.BarrierSkill.CooldownTimer.Check += UpdateSideButton;
        model.BarrierSkill.CooldownTimer.Check += KeepBarrierCooldown;
        model.BarrierSkill.OnSkillUse += OnBarrierUsed;
    }

    public void UseBarrierSkill()
    {
        if (IsBarrierCharged())
            model.skillModel.Use(model.BarrierSkill);
    }

    /// <summary>
    /// Current is copied at each timer check, while OnDisabled reads the cooldown and the charge
    /// anew whenever the button calls it.
    /// </summary>
    public void UpdateSideButton(object? sender, TimerEventArgs timer) =>
        view.BarrierButtonView.UpdateSideButtonState(new SideButtonData
        {
            Current = model.CurrentCountToUseBarrier,
            Max = model.minCountToUseBarrier,
            Cooldown = timer.CooldownTime,
            OnDisabled = () => timer.CooldownTime > 0 || !IsBarrierCharged(),
        });

    public void CreateBarrier()
    {
        // The notification hands back no actor, so a spawn is recognised by LastSpawnedActor
        // having changed. Without the comparison, a failed spawn would give an older actor the
        // barrier's lifetime and position.
        var earlier = model.ActorModel.LastSpawnedActor;
        Notify(ActorController.Event.SpawnActor, PresetTables.Actors, BarrierActorId, BarrierSpawnPosition, null);
        if (model.ActorModel.LastSpawnedActor is not { } barrier || barrier == earlier)
            return;

        barrier.Lifetime = model.BarrierSkill.LitfTime + Design.GetStatValue(User.StatType.BarrierLifeTIme);
        barrier.Transform?.Position = BarrierPosition;
    }

    private bool IsBarrierCharged() => model.CurrentCountToUseBarrier >= model.minCountToUseBarrier;

    // In the player record, so that the next battle scene resumes it.
    private void KeepBarrierCooldown(object? sender, TimerEventArgs timer) => Player.BarrierCooldown = timer.CooldownTime;

    private void OnBarrierUsed(Skill skill)
    {
        // Subtracts the cost instead of clearing the count, so surplus carries over: 25 charges at
        // a cost of 10 leave 15.
        model.CurrentCountToUseBarrier -= model.minCountToUseBarrier;
        CreateBarrier();
    }
}
