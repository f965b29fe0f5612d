namespace Quorvel.Framework;

/// <summary>The base of the lobby's and the battle's model: the shared data, the raid choice and the actor presets.</summary>
public class GameModel : Model<GameApplication>
{
    private const int NotChosen = -1;

    private static int raidChapter = NotChosen;

    private PresetModel? presetModel;
    private ActorFactory? actorFactory;
    private ActorModel? actorModel;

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

    public IDataLoader? DataLoader { get; private set; }

    public PresetModel PresetModel => presetModel ??= new PresetModel();

    public ActorFactory ActorFactory => actorFactory ??= new ActorFactory(PresetModel);

    public ActorModel ActorModel => actorModel ??= app.GetInChildren<ActorModel>(includeInactive: true) ?? Require<ActorModel>();

    /// <summary>Loads the actor presets. A scene without actors overrides this and does not call it.</summary>
    protected override void OnWake()
    {
        DataLoader = new JsonDataLoader { DataContainer = PresetModel };
        DataLoader.LoadData<SpawnListInfo>(PresetTables.SpawnLists, "JsonData/SpawnListInfo");
        DataLoader.LoadData<SideEvent>(PresetTables.SideEvents, "JsonData/SideEventActor");
        DataLoader.LoadData<ActorLinkStructure>(PresetTables.Links, "JsonData/ActorLinkInfo");
        DataLoader.LoadData<Actor>(PresetTables.Actors, "JsonData/EffectActor");
        DataLoader.LoadData<Skill>(PresetTables.Skills, "JsonData/Skill");
    }
}

/// <summary>A scene model that knows its application's class.</summary>
public class GameModel<TApplication> : GameModel where TApplication : GameApplication
{
    public new TApplication app => (TApplication)base.app;
}
