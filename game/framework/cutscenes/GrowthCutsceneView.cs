using static Quorvel.Data.GrowthModeCutsceneInfo;

namespace Quorvel.Framework;

/// <summary>
/// A few pages of story over the stopped battle, each shown once on a device. A press on the right half of the screen turns
/// forward and one on the left turns back; left alone, it closes by itself.
/// </summary>
public sealed partial class GrowthCutsceneView : View
{
    /// <summary>In seconds.</summary>
    public const float DefaultTweenDuration = 1;

    private const float EntryShift = 300;
    private const float EntryAlpha = 0.3f;

    internal Image _contentImage = null!;
    internal Label _contentText = null!;
    internal Label _pageText = null!;
    internal Button _leftButton = null!;
    internal Button _rightButton = null!;

    /// <summary>The real seconds for which a page waits to be turned.</summary>
    internal float _skipWaitTime = 15;

    private GrowthModeCutsceneInfo? cutscene;
    private int currentPage;
    private double deadline = float.MaxValue;
    private Vector2 restingPosition;
    private Vector2 restingSize;

    public void ShowScenarioCutsceneChapter() => ShowFor(EntryCondition.Chapter, User.Instance.Chapter);

    public void ShowScenarioCutsceneUserLevel() => ShowFor(EntryCondition.Level, User.Instance.Level);

    /// <summary>
    /// Opens a cutscene, unless it has been shown before and is not forced. Over an alert, such as a run's result, it opens
    /// once the alert has closed, so that the two never lie on each other.
    /// </summary>
    public void ShowScenarioCutscene(GrowthModeCutsceneInfo? info, bool forceOpen)
    {
        if (info is null || (info.ContainsRecord() && !forceOpen))
            return;
        if (UIAlertWindow.IsShowing)
        {
            ShowAfterAlertAsync(info, forceOpen).Forget();
            return;
        }

        cutscene = info;
        info.RecordCutsceneKey();
        Object.SetActive(true);
        GameTime.Scale = 0;
        ChangePage(0);
    }

    public void HideScenarioCutscene()
    {
        (GameTime.Scale, currentPage, deadline) = (1, 0, float.MaxValue);
        Object.SetActive(false);
    }

    public void ToNextPage() => ChangePage(currentPage + 1);

    public void ToPrevPage() => ChangePage(currentPage - 1);

    /// <summary>Shows a page, counted from 0; one past the last closes the cutscene.</summary>
    public void ChangePage(int page)
    {
        if (cutscene is null || page < 0)
            return;
        if (page >= cutscene.ImageNames.Length)
        {
            HideScenarioCutscene();
            return;
        }

        currentPage = page;
        deadline = GameTime.RealNow + _skipWaitTime;
        _leftButton.Interactable = page > 0;
        _pageText.Text = $"{page + 1} / {cutscene.ImageNames.Length}";
        _contentText.Text = cutscene.Descriptions.ElementAtOrDefault(page)?.Content;
        ShowImage(cutscene.ImageNames[page]);
        PlayEntry(cutscene.TweenTypes.ElementAtOrDefault(page), cutscene.TweenDurations.ElementAtOrDefault(page));

        // A page is a whole map with figures on it, which takes several frames to paint.
        if (cutscene.ImageNames.ElementAtOrDefault(page + 1) is { } next)
            Resources.Load<Picture>(StoryPictures.Folder + next)?.Warm();
    }

    protected override void OnWake()
    {
        var image = _contentImage.Object.Rectangle;
        (restingPosition, restingSize) = (image.AnchoredPosition, image.SizeDelta);
    }

    protected override void OnEnable() => GameData.Instance.ExitFunctionStack.Push(HideScenarioCutscene);

    protected override void OnDisable() => GameData.Instance.ExitFunctionStack.Withdraw(HideScenarioCutscene);

    protected override void OnFrame()
    {
        if (Input.PointerWentDown && !UIAlertWindow.IsShowing && GameTime.Scale == 0)
        {
            var isForward = Input.PointerPosition.X > (int)Device.ScreenSize.X / 2;
            (isForward ? _rightButton : _leftButton).Click();
            ChangePage(currentPage + (isForward ? 1 : -1));
        }
        if (deadline < GameTime.RealNow)
            HideScenarioCutscene();
    }

    private async Task ShowAfterAlertAsync(GrowthModeCutsceneInfo info, bool forceOpen)
    {
        await FrameTasks.While(() => UIAlertWindow.IsShowing);
        this.IfAlive()?.ShowScenarioCutscene(info, forceOpen);
    }

    private void ShowFor(EntryCondition condition, int value) =>
        ShowScenarioCutscene(GameData.Instance.GetGrowthModeCutsceneInfo(condition, (ulong)value), forceOpen: false);

    private void ShowImage(string name)
    {
        if (Resources.Load<Picture>(StoryPictures.Folder + name) is { } picture)
            _contentImage.Picture = picture;
        else
            Log.Error($"[ GrowthCutsceneView ]{name} is null.");
    }

    private void PlayEntry(EntryTweenType type, float duration)
    {
        var seconds = duration == 0 ? DefaultTweenDuration : duration;
        var (direction, scale) = type switch
        {
            EntryTweenType.FromLeft => (-Vector2.UnitX, 1),
            EntryTweenType.FromRight => (Vector2.UnitX, 1),
            EntryTweenType.FromUp => (Vector2.UnitY, 1),
            EntryTweenType.FromDown => (-Vector2.UnitY, 1),
            EntryTweenType.FromCenterBig => (Vector2.Zero, 1.3f),
            EntryTweenType.FromCenterSmall => (Vector2.Zero, 0.7f),
            _ => (Vector2.Zero, 1f),
        };

        var image = _contentImage.Object.Rectangle;
        Tweens.Kill(_contentImage);
        Tweens.Kill(image);
        (image.AnchoredPosition, image.SizeDelta) = (restingPosition + direction * EntryShift, restingSize * scale);
        _contentImage.Alpha = EntryAlpha;
        _contentImage.TweenAlpha(1, seconds).Unscaled();
        image.TweenAnchoredPosition(restingPosition, seconds).Unscaled();
        image.TweenSizeDelta(restingSize, seconds).Unscaled();
    }
}
