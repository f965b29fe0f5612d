namespace Quorvel.Framework;

// What a step shows, from back to front: the dim layer, a created object, the marks on its target, and the portrait.
public sealed partial class TutorialView
{
    public const float DefaultCanvasSizeX = 800;
    public const float DefaultCanvasSizeY = 1280;
    public const string Folder = "UI/Tutorial/";

    private const int SortingOrder = 20000;

    /// <summary>Screen pixels that a box's frame keeps from the window's edge.</summary>
    private const float ScreenMargin = 2;

    private static readonly Color DimColor = new(0, 0, 0, 0.5f);

    private Canvas? tutorialCanvas;
    private SceneObject? touchIcon;

    /// <summary>The alert or pause window of a step that points at one of its buttons.</summary>
    private SceneObject? capturedWindow;

    private Canvas TutorialCanvas => tutorialCanvas ??= Ui.Canvas("TutorialCanvas", SortingOrder).EnterScene().Require<Canvas>();

    private static SceneObject? Instantiate(string? name, SceneObject parent) =>
        Resources.Require<Template>(Folder + name)?.Instantiate(parent);

    /// <summary>Lays a piece on the overlay exactly over an object of any canvas.</summary>
    private static void Cover(SceneObject piece, SceneObject target)
    {
        var centre = piece.Parent?.Rectangle.ScreenToLocal(target.Rectangle.ScreenArea.Center) ?? default;
        piece.Pin(Anchor.Center, centre.X, centre.Y).Scaled(1).Rectangle.SizeDelta = target.Rectangle.Size;
    }

    /// <summary>
    /// Pulls the frame that a box draws around its target in where it would cross the screen's edge, so that a target at
    /// the edge, or one as wide as the screen, is still seen framed on every side.
    /// </summary>
    private static void KeepInView(SceneObject box)
    {
        if (box.Children is not [var frame, ..])
            return;
        Layout.Refresh();
        var screen = new Rect(0, 0, Device.ScreenSize.X, Device.ScreenSize.Y);
        var drawn = frame.Rectangle.ScreenArea;
        var kept = drawn.Intersect(new Rect(screen.X + ScreenMargin, screen.Y + ScreenMargin,
            screen.Width - 2 * ScreenMargin, screen.Height - 2 * ScreenMargin));
        if (kept == drawn || kept.IsEmpty)
            return;

        var outer = box.Rectangle;
        var local = Rect.Between(outer.ScreenToLocal(kept.Min), outer.ScreenToLocal(kept.Max));
        frame.Rectangle.OffsetMin = local.Min - outer.Area.Min;
        frame.Rectangle.OffsetMax = local.Max - outer.Area.Max;
    }

    private SceneObject? FindTarget(TutorialEvent step)
    {
        if (string.IsNullOrWhiteSpace(step.objectName) || step.objectType == TutorialEvent.ObjectType.CreateObject)
            return null;

        var target = Scenes.Find(step.objectName) ?? Object.Find(step.objectName);
        if (target is null)
            Log.Warning("Not Found targetObj TargetName : " + step.objectName);
        return target;
    }

    private void ShowOverlay(TutorialEvent step, SceneObject? target)
    {
        var overlay = TutorialCanvas.Object;
        var model = (target?.GetInParents<Canvas>() ?? Scenes.Find("UI Canvas")?.Get<Canvas>())?.Root;
        TutorialCanvas.ReferenceSize = model?.ReferenceSize ?? new Vector2(DefaultCanvasSizeX, DefaultCanvasSizeY);
        TutorialCanvas.Match = model?.Match ?? 0;

        var dim = Instantiate("Dim", overlay);
        if (step.isDim)
            dim?.Tint(DimColor);
        if (step.objectType == TutorialEvent.ObjectType.CreateObject)
            Instantiate(step.objectName, overlay)?.Stretch();
        if (target is not null)
            MarkTarget(step, target);
        if (step.isPortrait)
            ShowPortrait(step);
    }

    private void MarkTarget(TutorialEvent step, SceneObject target)
    {
        // A row that the player has scrolled away would be marked where it cannot be seen, or clicked.
        Layout.Refresh();
        target.GetInParents<ScrollView>()?.Reveal(target.Rectangle);

        var group = Ui.Screen("TutorialUIGroup");
        TutorialCanvas.Object.With(group);
        if (step.endCondition == TutorialEvent.Condition.ObjectClick)
            CopyTarget(step.objectType, target, group);
        if (step.isBox && Instantiate("AccentBox", group) is { } box)
        {
            Cover(box, target);
            KeepInView(box);
        }
        if (step.isArrow && Instantiate("Arrow", group)?.Require<UITutorialArrow>() is { } arrow)
        {
            arrow.OnInitialized(step.arrowDirection, target.Rectangle);
            arrow.SetTween();
        }
    }

    // The copy keeps the target's handlers, so a click on it also does what a click on the target does.
    private void CopyTarget(TutorialEvent.ObjectType type, SceneObject target, SceneObject group)
    {
        capturedWindow = type switch
        {
            TutorialEvent.ObjectType.AlertWindowButton => Scenes.Find("AlertWindow(Clone)"),
            TutorialEvent.ObjectType.PauseWindowButton => Scenes.Find("PauseWindow(Clone)"),
            _ => null,
        };
        if (capturedWindow is not null)
        {
            Instantiate("Dim", capturedWindow);

            // The dim keeps the window's other buttons from the pointer; they look it too, so that none seems to be offered.
            foreach (var button in capturedWindow.GetAllInChildren<Button>())
                button.Interactable = button.Object == target;
        }

        var copy = target.Copy(group);
        copy.Get<TweenPlayer>()?.Enabled = false;
        Cover(copy, target);
        (copy.Get<Graphic>() ?? copy.Add(new Image { Color = Color.Clear })).BlocksPointer = true;

        if (type == TutorialEvent.ObjectType.Toggle)
        {
            realToggle = target.Get<Toggle>();
            copy.OnToggle(_ => OnclickToggleEvent());
        }
        else
        {
            copy.GetOrAdd<Button>().Clicked += OnclickEvent;
        }
    }

    private void ShowPortrait(TutorialEvent step)
    {
        if (Instantiate("Portrait", TutorialCanvas.Object) is not { } portrait)
            return;

        var image = portrait.Child<Image>("PortraitImage");
        image.Picture = Resources.Load<Picture>(Folder + step.portraitSprite);
        portrait.Child<Label>("Dialog/Text").Text = step.portraitString?.Content;
        touchIcon = portrait.Child("Dialog/TouchIcon");

        // The portrait keeps its share of the screen's height, whichever side the canvas is fitted to.
        var reference = TutorialCanvas.ReferenceSize;
        var fit = float.Lerp(reference.X, reference.Y, Maths.Clamp01(TutorialCanvas.Match)) / DefaultCanvasSizeY;
        var factor = fit == 1 ? 1 : fit * Device.ScreenSize.Y / Device.ScreenSize.X;
        image.Object.Rectangle.SizeDelta *= factor;
        image.Object.Rectangle.AnchoredPosition *= factor;
    }

    private void ClearOverlay()
    {
        foreach (var piece in TutorialCanvas.Object.Children.ToList())
            piece.DestroyNow();

        // Closed first, or the alert's entry would stay on the back key's stack.
        if (capturedWindow?.Get<UIAlertWindow>() is not null)
            UIAlertWindow.Close();
        capturedWindow?.DestroyNow();
        (capturedWindow, touchIcon, realToggle) = (null, null, null);
    }
}
