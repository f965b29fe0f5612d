namespace Quorvel.Battle;

/// <summary>The paths of the sounds that the battle's rules play.</summary>
public static class BattleSounds
{
    /// <summary>The volume multiplier of the big buttons, which are to be heard over any fight.</summary>
    public const float ButtonVolume = 10;

    public const string GrenadeClick = "Sounds/Sfx/MainGameMode/Grenade_UI_Click";
    public const string GrenadeExplosion = "Sounds/Sfx/MainGameMode/Grenade_Explosion";
    public const string FeverClick = "Sounds/Sfx/MainGameMode/Fever_UI_Click";
    public const string FeverLoop = "Sounds/Sfx/MainGameMode/Fever_Loop";
    public const string ForceMetalOn = "Sounds/Sfx/Effect/Forcemetal_On";
    public const string ForceMetalHit = "Sounds/Sfx/Effect/Forcemetal_Hit_Common";
    public const string ForceMetalCriticalHit = "Sounds/Sfx/Effect/Forcemetal_Hit_Critical";
    public const string GoldMonsterAppear = "Sounds/Sfx/SideEvent/VFX_Dwarky_Appear";
    public const string GoldMonsterHit = "Sounds/Sfx/SideEvent/VFX_Dwarky_Hit";
    public const string GoldMonsterSteal = "Sounds/Sfx/SideEvent/VFX_Dwarky_Still";
}
