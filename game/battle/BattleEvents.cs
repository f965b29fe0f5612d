namespace Quorvel.Battle;

/// <summary>The names of the battle scene's notifications.</summary>
public static class BattleEvents
{
    // The names that notification views carry; they add the suffix.
    public const string TouchAttack = "main.touchattack";
    public const string WarpTouchAttack = "warp.touchattack";
    public const string Grenade = "main.grenade";
    public const string InstantBossSpawn = "main.instantBossSpawn";
    public const string Timeslip = "main.timeslip";
    public const string GoldMonster = "main.goldmonster";
    public const string RescueMonster = "main.rescuemonster";
    public const string FallingObject = "main.fallingobject";
    public const string FallingMissile = "main.fallingmissile";
    public const string MissileSideEvent = "main.missilesideevent";

    public const string Click = "@click";
    public const string Appear = "@appear";
    public const string Hit = "@hit";
    public const string Dead = "@dead";
    public const string Exit = "@exit";

    /// <summary>Carries whether auto mode is now on.</summary>
    public const string AutoModeClick = "automode.button@click";

    /// <summary>Its target is the growth-panel row.</summary>
    public const string ElementRequireClick = "main.element.require@click";

    /// <summary>Carries the chapter to replay.</summary>
    public const string BackToPast = "main.timeslip.backtopast@start";

    public const string TutorialTimeslip = TutorialView.TimeslipEvent;
    public const string DoctorRescued = "main.rescuedoctor@success";
    public const string PetRescued = "main.rescuepet@success";
    public const string KillCountChange = "monsterKillCount@change";
    public const string ComboAdd = "combo@add";
    public const string ComboReset = "combo@reset";
}
