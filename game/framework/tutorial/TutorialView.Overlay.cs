namespace Quorvel.Framework;

// What a step shows, from back to front: the dim layer, a created object, the marks on its target, and the portrait.
public sealed partial class TutorialView
{
    public const float DefaultCanvasSizeX = 800;
    public const float DefaultCanvasSizeY = 1280;
    public const string Folder = "UI/Tutorial/";

    private const int SortingOrder = 20000;

    private static readonly Color DimColor = new(0, 0, 0, 0.5f);

    // Canvas units that the portrait goes down into the street to make way, or that it keeps from the bottom of the screen;
    // and the arrow's bob as a share of the screen's height.
    private const float StreetDrop = 270;
    private const float BottomMargin = 40;
    private const float ArrowBob = 0.025f;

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
    /// As <see cref="Cover"/>, but only over the part of the target that is on the screen, and far enough inside it for the box's
    /// outline, which stands outside the box, to be seen.
    /// </summary>
    private static void Frame(SceneObject box, SceneObject target)
    {
        const float OutlineRoom = 14;
        var whole = target.Rectangle.ScreenArea;
        var room = OutlineRoom * whole.Width / MathF.Max(target.Rectangle.Size.X, 1);
        var screen = new Rect(room, room, Device.ScreenSize.X - 2 * room, Device.ScreenSize.Y - 2 * room);
        var shown = whole.Intersect(screen);
        if (shown.IsEmpty || whole.IsEmpty)
        {
            Cover(box, target);
            return;
        }

        var centre = box.Parent?.Rectangle.ScreenToLocal(shown.Center) ?? default;
        box.Pin(Anchor.Center, centre.X, centre.Y).Scaled(1).Rectangle.SizeDelta = target.Rectangle.Size * shown.Size / whole.Size;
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
        var marks = target is null ? null : MarkTarget(step, target);
        if (step.isPortrait)
            ShowPortrait(step, marks);
    }

    /// <summary>Puts the copy, the box and the arrow on the target, and gives the group that holds them.</summary>
    private SceneObject MarkTarget(TutorialEvent step, SceneObject target)
    {
        // A row that the player has scrolled away would be marked where it cannot be seen, or clicked.
        Layout.Refresh();
        target.GetInParents<ScrollView>()?.Reveal(target.Rectangle);

        var group = Ui.Screen("TutorialUIGroup");
        TutorialCanvas.Object.With(group);
        if (step.endCondition == TutorialEvent.Condition.ObjectClick)
            CopyTarget(step.objectType, target, group);
        if (step.isBox && Instantiate("AccentBox", group) is { } box)
            Frame(box, target);
        if (step.isArrow && Instantiate("Arrow", group)?.Require<UITutorialArrow>() is { } arrow)
        {
            arrow.OnInitialized(step.arrowDirection, target.Rectangle);
            arrow.SetTween();
        }

        return group;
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

    private void ShowPortrait(TutorialEvent step, SceneObject? marks)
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
        if (marks is not null)
            KeepOffMarks(image.Object, portrait.Child("Dialog"), marks, factor);
    }

    /// <summary>
    /// Moves Dr. Orla and her words down into the street, or else to the bottom of the screen, when in their usual place they
    /// would hide what the step points at, or the arrow on its way there; they stay where they are if no place is better.
    /// </summary>
    private static void KeepOffMarks(SceneObject image, SceneObject dialog, SceneObject marks, float factor)
    {
        var usual = (Image: Placement(image), Dialog: Placement(dialog));
        if (!HidesMarks())
            return;

        image.Rectangle.AnchoredPosition -= new Vector2(0, StreetDrop * factor);
        dialog.Rectangle.AnchoredPosition -= new Vector2(0, StreetDrop);
        if (!HidesMarks())
            return;

        image.Pin(Anchor.BottomLeft, 0, BottomMargin * factor);
        dialog.Pin(Anchor.BottomRight, usual.Dialog.Position.X, BottomMargin);
        if (!HidesMarks())
            return;

        Restore(image, usual.Image);
        Restore(dialog, usual.Dialog);

        bool HidesMarks()
        {
            Layout.Refresh();
            Rect[] portrait = [image.Rectangle.ScreenArea, dialog.Rectangle.ScreenArea];
            // Widened by the arrow's bob, which the arrow's own area at this moment does not hold.
            var bob = Device.ScreenSize.Y * ArrowBob;
            return marks.GetAllInChildren<Graphic>().Select(mark => mark.Object.Rectangle.ScreenArea)
                .Select(area => new Rect(area.X - bob, area.Y - bob, area.Width + 2 * bob, area.Height + 2 * bob))
                .Any(area => portrait.Any(area.Overlaps));
        }
    }

    private static (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position) Placement(SceneObject piece) =>
        (piece.Rectangle.AnchorMin, piece.Rectangle.AnchorMax, piece.Rectangle.Pivot, piece.Rectangle.AnchoredPosition);

    private static void Restore(SceneObject piece, (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position) placement)
    {
        piece.Rectangle.SetAnchors(placement.Min, placement.Max);
        (piece.Rectangle.Pivot, piece.Rectangle.AnchoredPosition) = (placement.Pivot, placement.Position);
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
