namespace Quorvel.Framework;

/// <summary>
/// The base of the lobby's and the battle's model: the shared data, the raid choice and the actor presets. The presets, which
/// are the actors' types, are beside them.
/// </summary>
public partial class GameModel : Model<GameApplication>
{
    private const int NotChosen = -1;

    private static int raidChapter = NotChosen;

    static GameModel() => ProcessState.OnReset(() => (IsRaid, raidChapter) = (false, NotChosen));

    /// <summary>Whether the next battle is a raid.</summary>
    public static bool IsRaid { get; set; }

    /// <summary>The raid of the weekday, Monday 1 to Saturday 6 and any on Sunday. It is fixed at the first read.</summary>
    public static int RaidChapter
    {
        get
        {
            if (raidChapter < 0)
            {
                var day = Clock.Now.DayOfWeek;
                raidChapter = day == DayOfWeek.Sunday ? GameRandom.Range(1, (int)DayOfWeek.Saturday + 1) : (int)day;
            }
            return raidChapter;
        }
    }

    public User User => User.Instance;

    public GameData GameData => GameData.Instance;

    /// <summary>The camera's tilt in degrees, by chapter; none in the lobby.</summary>
    public Dictionary<int, float>? ChapterCameraSettings { get; set; }
}

/// <summary>A scene model that knows its application's class.</summary>
public class GameModel<TApplication> : GameModel where TApplication : GameApplication
{
    public new TApplication app => (TApplication)base.app;
}
