/*
 * Holds one row of the tutorial table: what to show, what to point at and how the step ends. Rows
 * are grouped by their type, so the steps of one tutorial share a type and differ in step. The
 * nested enums give the row's choices, and their numbers follow from the order of declaration.
 */
using Newtonsoft.Json;

namespace Quorvel.Data;

/// <summary>One step of a tutorial.</summary>
public sealed class TutorialEvent
{
    /// <summary>The tutorial of player level L has the type number L plus this.</summary>
    public const int LevelTutorialStartPoint = 10;

    [JsonProperty("Type")] public Type type;
    [JsonProperty("Step")] public int step;
    [JsonProperty("IsPortrait")] public bool isPortrait;
    [JsonProperty("PortraitSprite")] public string? portraitSprite;
    [JsonProperty("PortraitStringID"), JsonConverter(typeof(LocaleIdStringConverter))] public LocaleString? portraitString;
    [JsonProperty("IsBox")] public bool isBox;
    [JsonProperty("IsArrow")] public bool isArrow;
    [JsonProperty("ArrowDirection")] public Direction arrowDirection;
    [JsonProperty("ObjectName")] public string? objectName;
    [JsonProperty("ObjectType")] public ObjectType objectType;
    [JsonProperty("TimeScale")] public float timeScale;
    [JsonProperty("IsDim")] public bool isDim;
    [JsonProperty("EndCondition")] public Condition endCondition;
    [JsonProperty("EndAction")] public Action endAction;

    /// <summary>The end condition's milliseconds, or the end action's value.</summary>
    [JsonProperty("ActionAmount")] public int endAmount;

    /// <summary>
    /// Level tutorials are numbered from the start point: Lv1 is 11 and Lv13 is 23. The general
    /// ones take 0 to 5, which leaves 6 to 10 free before the two ranges meet.
    /// </summary>
    public enum Type
    {
        General,
        MainGame,
        TimeSlip,
        Inventory,
        TouchAttack,
        BossKill,
        Lv1 = LevelTutorialStartPoint + 1,
        Lv2,
        Lv3,
        Lv4,
        Lv5,
        Lv6,
        Lv7,
        Lv8,
        Lv9,
        Lv10,
        Lv11,
        Lv12,
        Lv13,
        /// <summary>
        /// Set explicitly because there is no Lv14; counting on from Lv13 would give 24 instead of
        /// 25 and break the level-plus-10 rule.
        /// </summary>
        Lv15 = LevelTutorialStartPoint + 15,
        Lv25 = LevelTutorialStartPoint + 25,
    }

    public enum Direction { Up, Down, Left, Right }

    /// <summary>
    /// Null is 0, so it is also the value of a row that leaves the field out.
    /// </summary>
    public enum ObjectType { Null, Button, AlertWindowButton, Toggle, PauseWindowButton, CreateObject }

    public enum Condition { Null, Click, ObjectClick, TimeOut, SkippableTimeOut }

    public enum Action { Null, ModeEnter, TimeSlip, KillCountAdd, ModeExit, GameOver, Clear, FixGrowthPanel }
}
