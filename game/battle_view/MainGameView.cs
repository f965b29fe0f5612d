namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The view root of the battle scene.</summary>
public sealed partial class MainGameView : GameView<MainGameApplication>
{
    public const string GrenadeEffectPath = "Effects/Common/Grenade";
    public static readonly Color BulletColorNormal = new(1, 0.75f, 0);
    public static readonly Color BulletColorFever = new(0, 0.75f, 1);
    public static readonly Vector3 OriginCamearaPosition = new(0, 6, -10);
    public static List<IMonsterView> UncommonMonsters { get; } = [];
    public List<IMonsterView> MonsterList { get; } = [];
    public List<MainGameMonsterView> WarpStageMonsterList { get; } = [];
    public List<MainGameEphemeralMonsterView> EphemeralMonsterList { get; } = [];
    public Dictionary<ulong, MainGameMonsterView> MonsterViewContainer { get; } = [];
    public Dictionary<ulong, MainGameMonsterView> WarpStageMonsterViewContainer { get; } = [];
    public Dictionary<ulong, MainGameEphemeralMonsterView> EphemeralMonsterViewContainer { get; } = [];
    public Dictionary<ulong, MainGameDroneMonsterView> DroneMonsterViewContainer { get; } = [];
    public Dictionary<ulong, MainGameVehicleMonsterView> VehicleMonsterViewContainer { get; } = [];
    public Dictionary<ulong, MainGameNamedMonsterView> NamedMonsterViewContainer { get; } = [];
    public MainGameBossView? BossActor { get; set; }
    public SceneObject? MonsterGroupTransform { get; set; }
    public Animator? MapFlowAnimator { get; set; }
    public bool IsBackgroundFlow { get; set; }
    public bool IsGrowthPanelExpanded { get; set; }
    public bool IsCharacterPanelExpanded { get; set; }
    public MainGameSpawnerView MonsterSpawner = null!;
    public MainGamePlayerView UserView = null!;
    public MainGameAssistantView AssistantView = null!;
    public MainGamePetView[] PetActors = null!;
    public MainGamePartnerView[] PartnersView = null!;
    public UICrossHair Crosshair = null!;
    public TutorialView TutorialView = null!;
    public GrowthCutsceneView CutsceneView = null!;
    public SoundSource FeverAudio = null!;
    public UIMainGameGrowthPanelView GrowthPanel = null!;
    public UIMainGameEventButtonView EventButtonView = null!;
    public UIMainGameWarpButtonView UIWarpButtonView = null!;
    public UIRichTextKeyValuePairView RescueTimeView = null!;
    public UIRichTextKeyValuePairView MonsterKillView = null!;
    public UIRichTextKeyValuePairView UiMoneyText = null!;
    public UIRichTextKeyValuePairView UiExpIncreaseView = null!;
    public UIRichTextKeyValuePairView UiEventBuffViewView = null!;
    public Image FeverGauge = null!;
    public Button FeverButton = null!;
    public Label FeverButtonText = null!;
    public Label FeverAdvantageText = null!;
    public SceneObject FeverButtonDisabledCover = null!;
    public UIBossWarningView BossWarningSign = null!;
    public UIMainGameMissionNotifyView UIMissionNotifyView = null!;
    public UiForcemetalButtonView ForcemetalButton = null!;
    public UIMainGamePanelElement CurrentWeaponPanelElement = null!;
    public UIGrenadeButtonView GrenadeButton = null!;
    public Label GrenadeDescriptionText = null!;
    public UIAutoButtonView AutoModeButton = null!;
    public UISideButtonView BarrierButtonView = null!;
    public UISpawnBossButtonView InstantBossSpawnButton = null!;
    public UITeamSkillButtonView UITeamSkillButtonView = null!;
    public UILevelupEffectView LevelupEffectView = null!;
    public UIUncommonEnemyHealthGroup UncommonEnemyHealthGroup = null!;
    public ConsumeParticleEffect ConsumeEffect = null!;
    public TouchBulletEffect TouchBulletEffect = null!;
    public SceneObject TouchSign = null!;
    public Animator TouchFeverEffect = null!;
    public SceneObject TouchAttackToEphemeralMonstserUI = null!;
    public ScreenEffectManager ScreenEffectManager = null!;
    public IMonsterView[] FindClosestMonsters(float range, int count) => [];
    public IMonsterView? FindClosestMonster(float range) => null;
    public IMonsterView? FindClosestUncommonMonster(float range) => null;
    public Template? LoadResourceObject(string path) => Resources.Load<Template>(path);
    public Vector3 SetTargetPosition(Vector3 position) => position;
    public void Initialize() { }
    public void InitializeFireEffect() { }
    public void InitializePartners() { }
    public void AwakePets() { }
    public void UpdatePetHpUI() { }
    public void SetVisiblePetHP(int slot, bool isVisible) { }
    public void ClearSpawnedMonster() { }
    public void SetStageBackground(MainGameStage stage) { }
    public void SetQuestProgress(ulong questId, float progress, float remainingSeconds) { }
    public void UpdateCurrentWeaponPanelElement() { }
    public void PlayMoveAnimation() { }
    public void StartTimeSlipAnimation() { }
    public void OnTimeSlipAnimationEnd() { }
    public void ActivateScreenEffect() { }
    public void AddConsumeParticle(Vector3 position, int count) { }
    public void CreateTouchDamageText(int combo, double damage, Vector3 position) { }
    public void CreateComboText(int combo, double damage, Vector3 position) { }
    public void CreateHeadshotText(Vector3 position) { }
    public void CreateNutshotText(Vector3 position) { }
    public void CreateCriticalText(Vector3 position) { }
    public void MoveCrossHair(Vector3 position) { }
    public void MoveAssistantCrossHair(Vector3 position) { }
    public void PlayCrossHairShot(Vector3 position) { }
    public void AssistantCrossHairShot(Vector3 position) { }
}
