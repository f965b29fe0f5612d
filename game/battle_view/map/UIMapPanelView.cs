using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>
/// The chapters as areas joined by lines. It reads the player's progress each time it opens, and offers replays.
/// </summary>
public sealed partial class UIMapPanelView : View
{
    public static readonly Color NeutralAreaColor = new(1, 1, 1, 0.533f);
    public static readonly Color AllyAreaColor = new(0, 0.38f, 1, 0.533f);
    public static readonly Color EnemyAreaColor = new(0.427f, 0.043f, 0, 0.517f);
    public static readonly Color PlayingAreaColor = new(1, 0.35f, 0, 0.533f);

    private const int FirstChapterWithReplays = 4;
    private const float FaintLine = 0.5f;
    private const float LineBlinkSeconds = 0.5f;

    /// <summary>Stands above each area's number, in every language.</summary>
    private const string AreaCaption = "Chapter\n<size=1.5em>";

    /// <summary>Keeps the press that answers "no" from also counting on the map.</summary>
    private const float SecondsDeafAfterNo = 0.1f;

    /// <summary>Line k joins the areas k and k + 1.</summary>
    public List<Group> linesGraphics = [];

    /// <summary>Area k stands for chapter k.</summary>
    public List<UIMapAreaElement> areaElements = [];

    internal Rectangle _currentPositionMarker = null!;
    private SceneObject _heading = null!;
    internal Label _currentChapterText = null!;
    internal Label _progressText = null!;
    internal Image _progressGauge = null!;

    private bool isAlertShowing;
    private int chapter = 1;
    private int playingChapter = 1;
    private int level = 1;
    private float levelProgress;

    /// <summary>Asks whether to replay the area's chapter, if it lies behind the player or is the player's own.</summary>
    public void OnClickAreaElement(SceneObject? area)
    {
        if (isAlertShowing || chapter < FirstChapterWithReplays || area?.Get<UIMapAreaElement>() is not { id: var id })
            return;
        if (id > chapter || (id != chapter && id > Chapters.Last))
            return;

        isAlertShowing = true;
        QVLUtility.ShowAlertWindow("", Locale.Text(TextIds.ReplayQuestion, id), () => Replay(id), Decline);
    }

    public void Open() => Object.SetActive(true);

    /// <summary>Hides the map, and with it a question that it has asked.</summary>
    public void Close()
    {
        if (Object.IsActive && isAlertShowing)
            QVLUtility.CloseAlertWindow();
        Object.SetActive(false);
    }

    protected override void OnStart()
    {
        foreach (var area in areaElements.Skip(1))
            area.UpdateDescription($"{AreaCaption}{area.id:D2}");
    }

    protected override void OnEnable()
    {
        // Another alert may have replaced the question, and then neither answer ran.
        isAlertShowing = false;
        GameData.Instance.ExitFunctionStack.Push(Close);

        (chapter, level) = (User.Instance.Chapter, User.Instance.Level);
        playingChapter = (FindApplication() as MainGameApplication)?.model.PlayingChapter ?? chapter;
        ShowProgress();
        ShowAreas();
        ShowLines();
        PlaceMarker();
    }

    protected override void OnDisable() => GameData.Instance.ExitFunctionStack.Withdraw(Close);

    private static int TopLevelOf(int chapter) =>
        chapter < Chapters.First ? 0 : GameData.Instance.GetClassNameInfo(chapter).maxLevel;

    private void Replay(int id)
    {
        isAlertShowing = false;
        Close();
        Notify(BattleEvents.BackToPast, id);
    }

    private void Decline() => CallLater(() => isAlertShowing = false, SecondsDeafAfterNo);

    private void ShowProgress()
    {
        var (bottom, top) = (TopLevelOf(playingChapter - 1), TopLevelOf(playingChapter));
        levelProgress = top > bottom ? Maths.Clamp01((float)(level - bottom) / (top - bottom)) : 1;
        _progressGauge.FillAmount = levelProgress;
        _progressText.Text = $"{levelProgress * 100:F2}<size=0.5em>%</size>";
        _currentChapterText.Text = Locale.Text(TextIds.MapCurrentChapter, ChapterNames.Number(playingChapter));
    }

    private void ShowAreas()
    {
        foreach (var area in areaElements)
        {
            area.IsBlink = area.id == playingChapter;
            area.UpdateAreaColor(
                area.IsBlink ? PlayingAreaColor
                : area.id == chapter ? NeutralAreaColor
                : area.id < chapter ? AllyAreaColor
                : EnemyAreaColor);
            area.UpdateBlink();
            area.IsClear |= area.id <= chapter;
            area.UpdateBossClear();
        }
    }

    private void ShowLines()
    {
        foreach (var (index, line) in linesGraphics.Index())
        {
            Tweens.Kill(line);
            line.Alpha = index < chapter ? 1 : FaintLine;
            if (index == chapter - 1)
                line.TweenAlpha(FaintLine, LineBlinkSeconds).Looped();
        }
    }

    private void PlaceMarker()
    {
        Vector2 PointOf(int area, int last) => areaElements[Math.Clamp(area, 0, last)].PivotPositionFromParent;

        var lastLine = linesGraphics.Count - 1;
        var (from, to) = (PointOf(chapter - 1, lastLine), PointOf(chapter, lastLine));
        _currentPositionMarker.AnchoredPosition = chapter == playingChapter
            ? Vector2.Lerp(from, to, levelProgress)
            : PointOf(playingChapter, areaElements.Count - 1);

        // The marker stands on the line into the chapter played, so the arrow says where it is going.
        var way = to - from;
        _heading.SetActive(chapter == playingChapter && way != Vector2.Zero);
        _heading.Turned(MathF.Atan2(way.Y, way.X) * 180 / MathF.PI);
    }
}
