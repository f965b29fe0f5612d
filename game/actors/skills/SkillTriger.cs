namespace Quorvel.Actors;

/// <summary>Starts skills and runs their cooldowns, one at a time.</summary>
public sealed class SkillTriger : GameModel
{
    private Routine? countdown;

    public void Init(Skill skill)
    {
        skill.Init();
        CountDown(skill.CooldownTimer);
    }

    /// <summary>Uses a skill, unless it is still cooling down.</summary>
    public void Use(Skill skill)
    {
        var timer = skill.CooldownTimer;
        if (timer.IsCoolDown)
            return;

        if (timer.CurrentCooldown == 0)
            timer.CurrentCooldown = timer.Cooldown;
        CountDown(timer);
        skill.Execute();
    }

    private void CountDown(Timer timer)
    {
        StopRoutine(countdown);
        countdown = StartRoutine(timer.Start());
    }
}
