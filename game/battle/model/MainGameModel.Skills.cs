using Quorvel.Actors;
using Quorvel.BattleView;

namespace Quorvel.Battle;

// Fever, grenades, the team skill and the barrier.
public sealed partial class MainGameModel
{
    /// <summary>The critical hits that earn one grenade.</summary>
    public const int MaxCiriticalCount = 100;

    public const string BarrierSkillName = "barrier";

    /// <summary>The grenades that a run starts with.</summary>
    public static int GrenadeCapacity =>
        1 + (int)MathF.Round(Data.GameData.Instance.GetStatValue(User.StatType.GrenadeCount), MidpointRounding.ToEven);

    public FeverState CurrentFeverState
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            app.controller.UpdateFeverState();
        }
    }

    /// <summary>Counts for the whole scene: a timeslip does not reset it.</summary>
    public int UsedFeverCount { get; set; }

    public float FeverDamageRate { get; set => field = Math.Min(value, 1); }

    /// <summary>What a fever multiplies a touch by.</summary>
    public float FeverDamageFactor => FeverDamageRate + GameData.TouchFeverDamageRate;

    /// <summary>Whether a grenade is in flight or has only just gone off.</summary>
    public bool OnGrenadeProcessing { get; set; }

    public int GrenadeTotalCount { get; private set; }

    public double GrenadeDamage =>
        MainGameAttackPower * (GameData.GrenadeDefaultDamageRate + GameData.GetStatValue(User.StatType.GrenadePower));

    /// <summary>Critical hits towards the next grenade; reaching the goal pays it.</summary>
    public int CriticalGrenadeCount
    {
        get;
        set
        {
            field = value;
            if (value < MaxCiriticalCount)
                return;
            QVLUtility.ShowToastMessage(Locale.Text(TextIds.GrenadeEarned));
            GrenadeCount++;
            field = 0;
        }
    }

    /// <summary>Seconds left. A negative value is ignored.</summary>
    public int TeamSkillCooldown
    {
        get;
        set
        {
            if (value < 0)
                return;
            field = value;
            if (value == 0)
                UITeamSkillButtonView.CoolDownMethod?.Invoke();
            User.TeamSkillCooldown = field;
        }
    }

    /// <summary>Runs the skills' cooldowns; the controller adds it when the battle starts.</summary>
    public SkillTriger skillModel { get; set; } = null!;

    /// <summary>By name.</summary>
    public Dictionary<string, Skill> skills { get; } = [];

    public Skill BarrierSkill => skills[BarrierSkillName];

    /// <summary>The destroyed falling objects that one barrier costs.</summary>
    public int minCountToUseBarrier { get; init; } = 5;

    /// <summary>Destroyed falling objects not yet spent on a barrier.</summary>
    public int CurrentCountToUseBarrier
    {
        get;
        set
        {
            field = value;
            app.controller.UpdateSideButton(null, BarrierSkill.CooldownTimer.ReturnTimerArgs());
        }
    }

    public int fallingObjectDestroyCount { get; set; }

    /// <summary>Reads the capacity from its stat. A change of capacity changes the grenades left by as much.</summary>
    public void UpdateGrenadeCount(bool onInitialize)
    {
        var capacity = GrenadeCapacity;
        GrenadeCount = onInitialize ? capacity : GrenadeCount + capacity - GrenadeTotalCount;
        GrenadeTotalCount = capacity;
    }
}
