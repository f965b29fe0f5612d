using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>
/// The view root of the battle scene, through which the controller and the other views find each other. The controller's start
/// step calls <see cref="Initialize"/>, once per scene; from then on every physics step runs the rescue countdown.
/// </summary>
public sealed partial class MainGameView : GameView<MainGameApplication>
{
    /// <summary>The battle camera's home.</summary>
    public static readonly Vector3 OriginCamearaPosition = SceneStage.CameraPosition;

    private const string EventRoomPath = "prefabs/EventRoomContent";
    private const string NormalEventCode = "normal";
    private const double TutorialMoney = 300;

    private readonly Dictionary<string, Template> _effectResourceContainer = [];

    static MainGameView() => ProcessState.OnReset(UncommonMonsters.Clear);

    public TutorialView TutorialView { get; private set; } = null!;

    public bool IsGrowthPanelExpanded { get; set; }

    public bool IsCharacterPanelExpanded { get; set; }

    private MainGameModel model => field ??= app.model;

    private MainGameController controller => field ??= app.controller;

    public void Initialize()
    {
        PickDayNight();
        ForgetMonsters();
        UiExpIncreaseView.Object.SetActive(false);
        UiEventBuffViewView.Object.SetActive(false);
        TimeSlipAnimator = Camera.Main?.GetInParents<Animator>();
        if (GameData.EventCode != NormalEventCode)
            Resources.Load<Template>(EventRoomPath)?.Instantiate(EventStageBackground);
        IsBackgroundFlow = false;
        MonsterGroupTransform = SceneObject.Create("Monsters");
        InitializeFireEffect();
        TutorialView = Object.Add<TutorialView>();
        AwakePets();
        LevelupEffectView.Object.SetActive(false);
        BossWarningSign.Object.SetActive(false);
        _effectResourceContainer.Clear();
        IsGrowthPanelExpanded = IsCharacterPanelExpanded = true;
        Welcome();
        GrowthPanel.Initialize().Forget();
        CreateEffectPools();
        AwakePartnerView();
        OriginMapMaskPosition = _mapMask?.Transform.Position ?? default;
        ScreenEffectManager.Object.SetActive(true);
        ShowChapter();
        if (Camera.Main is { } camera)
            ConsumeEffect.RegisterParticleEndPosition(MonsterKillView.Object.Rectangle, camera);
    }

    /// <summary>The template at a path, kept for the scene. A missing one is logged each time it is asked for.</summary>
    public Template? LoadResourceObject(string path)
    {
        if (_effectResourceContainer.TryGetValue(path, out var known))
            return known;
        if (Resources.Load<Template>(path) is { } template)
            return _effectResourceContainer[path] = template;

        Log.Info(path + " is null");
        return null;
    }

    /// <summary>Shows a quest's timer on its row, if the growth panel has one for it now.</summary>
    public void SetQuestProgress(ulong questId, float progress, float remainingSeconds)
    {
        var row = GrowthPanel.FindElement(questId);
        row?.SetQuestProgress(progress);
        row?.SetQuestRemainTime(remainingSeconds);
    }

    public void UpdateCurrentWeaponPanelElement()
    {
        var icon = GrowthPanel.GetIcon(UIMainGameGrowthPanelView.GrowthPanelType.Weapon, model.EquippedWeaponId);
        if (GameData.Instance.GetWeapon(model.EquippedWeaponId) is CommonWeapon weapon)
            GrowthPanel.UpdateWeaponElement(CurrentWeaponPanelElement, weapon);
        CurrentWeaponPanelElement.SetIcon(icon);
    }

    private static bool HasCleared(TutorialEvent.Type tutorial) => User.Instance.IsTutorialClear[(int)tutorial];

    private void Welcome()
    {
        if (!HasCleared(TutorialEvent.Type.MainGame))
        {
            TutorialView.TutorialStart(TutorialEvent.Type.MainGame);
            model.Money += TutorialMoney;
        }

        if (!MainGameModel.FirstEnter)
            QVLUtility.ShowSystemMessage(Locale.Text(TextIds.BattleWelcome));
        MainGameModel.FirstEnter = true;
    }
}
