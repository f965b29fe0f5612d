using Quorvel.Actors;

namespace Quorvel.Framework;

// The actors' preset tables, their factory and the scene's actor model.
public partial class GameModel
{
    private PresetModel? presetModel;
    private ActorFactory? actorFactory;
    private ActorModel? actorModel;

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
