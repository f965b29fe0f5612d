namespace Quorvel.Battle;

/// <summary>The kind of stage a battle plays.</summary>
public enum MainGameStage
{
    Main,
    Warp,
    Event,
    Raid,
}
