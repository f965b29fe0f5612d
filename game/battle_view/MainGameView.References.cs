/*
 * Holds the references through which the battle view reaches its scene objects, HUD and event
 * panels. The null! initialisers only silence the compiler: a field read before it is wired is
 * null and fails at its first use. Fields with a nullable type may stay empty, so their readers
 * must test them. The arrays start empty, so a loop over them does nothing until they are filled.
 */
using Quorvel.Battle;

namespace Quorvel.BattleView;

// The scene's objects, which BattleScene wires.
public sealed partial class MainGameView
{
    // The field.
    public MainGameSpawnerView MonsterSpawner = null!;
    public MainGamePlayerView UserView = null!;
    public MainGameAssistantView AssistantView = null!;
    public UICrossHair Crosshair = null!;
    public UIAssistantCrossHair AssistantCrosshair = null!;
    public Animator? MapFlowAnimator;
    public SceneObject WarpStageBackground = null!;
    public SceneObject EventStageBackground = null!;
    public Rectangle FloatingTextContainer = null!;
    public ConsumeParticleEffect ConsumeEffect = null!;
    public TouchBulletEffect TouchBulletEffect = null!;
    public Animator TouchFeverEffect = null!;
    public SoundSource FeverAudio = null!;
    public ScreenEffectManager ScreenEffectManager = null!;
    public Image ScreenEffect = null!;
    /// <summary>
    /// While this is null the whole screen effect is skipped, its shakes included.
    /// </summary>
    public Picture? _defaultScreenEffectSprite;
    public GrowthCutsceneView CutsceneView = null!;

    // The allies. The three pet arrays are in slot order.
    public MainGamePetView[] PetActors = [];
    /// <summary>
    /// The parent object of each image is the bar that is placed, shown and hidden. A slot with a
    /// pet needs an entry here and in the backgrounds, since the health update indexes both by
    /// slot.
    /// </summary>
    public Image[] PetHpUis = [];
    public Image[] PetHpUiBackgrounds = [];
    /// <summary>
    /// Paired in order with the unlocked characters, so the length caps how many partners appear:
    /// three views and four characters give three partners.
    /// </summary>
    public MainGamePartnerView[] PartnersView = [];

    // The HUD.
    public UIMainGameGrowthPanelView GrowthPanel = null!;
    public UIMainGamePanelElement CurrentWeaponPanelElement = null!;
    public UIMainGameMissionNotifyView UIMissionNotifyView = null!;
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
    public UIGrenadeButtonView GrenadeButton = null!;
    public Label GrenadeDescriptionText = null!;
    public UiForcemetalButtonView ForcemetalButton = null!;
    public UIAutoButtonView AutoModeButton = null!;
    public UISideButtonView BarrierButtonView = null!;
    public UISpawnBossButtonView InstantBossSpawnButton = null!;
    public UITeamSkillButtonView UITeamSkillButtonView = null!;
    public UILevelupEffectView LevelupEffectView = null!;
    public UIBossWarningView BossWarningSign = null!;
    public UIUncommonEnemyHealthGroup UncommonEnemyHealthGroup = null!;
    public SceneObject TouchSign = null!;

    // The events.
    public MainGameGoldEventPanelView GoldEventPanelView = null!;

    /// <summary>The gold thief's panel; <see cref="GoldEventPanelView"/> is the survivors'.</summary>
    public MainGameGoldEventPanelView GoldMonsterPanelView = null!;
    public UIMainGameEventButtonView EventButtonView = null!;
    public UIMainGameWarpButtonView UIWarpButtonView = null!;
    public SceneObject TouchAttackToEphemeralMonstserUI = null!;
}
