namespace Quorvel.Harness;

// What a player does and sees. Every action goes through the polled input and the real hit test.
public sealed partial class TestGame
{
    private const int DragFrames = 12;
    private const int MostWheelNotches = 400;

    // Tried in turn, as fractions of the target's visible area, until one is not covered.
    private static readonly Vector2[] Aims =
        [Anchor.Center, new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.03f), new(0.97f)];

    /// <summary>The active object whose path ends as given, such as "Window/CloseButton"; null when there is none.</summary>
    public SceneObject? TryFind(string path) => Matches(path) switch
    {
        [] => null,
        [var only] => only,
        var several => throw new InvalidOperationException($"'{path}' is ambiguous: {string.Join(", ", several.Take(5))}."),
    };

    /// <summary>The one active object whose path ends as given.</summary>
    public SceneObject Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"Nothing active at '{path}' in scene '{Scenes.CurrentName}'.");

    public bool IsShown(string path) => Matches(path).Count > 0;

    /// <summary>Clicks an object, first scrolling its list to it. It fails when something covers the object.</summary>
    public void Click(string path) => Click(Find(path));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(SceneObject target, string? childPath = null) =>
        Hold(childPath is null ? target : target.Child(childPath), 0);

    /// <summary>Clicks a control that a view keeps, as <see cref="Click(string)"/> clicks one by its path.</summary>
    public void Click(Component control) => Click(control.Object);

    /// <summary>Clicks a point of the screen, whatever is there.</summary>
    public void Click(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        Release();
    }

    /// <summary>Clicks the one visible label that reads exactly so, and with it the button that it is on.</summary>
    public void ClickText(string text) => Click(VisibleLabels().Where(label => label.PlainText == text).ToList() is [var only]
        ? only.GetInParents<Control>()?.Object ?? only.Object
        : throw new InvalidOperationException($"Not exactly one label reads '{text}': {string.Join(" | ", VisibleTexts())}"));

    /// <summary>Presses an object for seconds of real time and lets go.</summary>
    public void Hold(SceneObject target, double seconds)
    {
        PressAt(PointOn(target));
        Run(seconds);
        Release();
    }

    public void PressAt(Vector2 screenPoint)
    {
        Input.MovePointer(screenPoint);
        Input.SetPointerHeld(true);
        Step();
    }

    public void Release()
    {
        Input.SetPointerHeld(false);
        Step();
    }

    /// <summary>Drags from an object by a distance in pixels.</summary>
    public void Drag(string path, Vector2 distance)
    {
        var start = PointOn(Find(path));
        Drag(start, start + distance);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var frame = 1f; frame <= DragFrames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, frame / DragFrames));
            Step();
        }

        Release();
    }

    /// <summary>Turns the wheel over an object, negative to go down, and waits for the glide.</summary>
    public void Scroll(string path, float notches) => TurnWheel(PointOn(Find(path)), notches, seconds: 0.6);

    /// <summary>Clicks a text field and types into it.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Step();
    }

    public void PressBack() => Press(Key.Back);

    /// <summary>The text, without markup, of the first label on or under an object.</summary>
    public string TextOf(string path) => (Find(path).GetInChildren<Label>() ?? Find(path).Require<Label>()).PlainText;

    /// <summary>The labels that have a text and are neither hidden, faded out nor scrolled away.</summary>
    public List<Label> VisibleLabels()
    {
        Layout.Refresh();
        return Scenes.FindAll<Label>().FindAll(label =>
            label is { Enabled: true, Text.Length: > 0, Alpha: > 0 } && !VisibleArea(label.Object).IsEmpty);
    }

    /// <inheritdoc cref="VisibleLabels"/>
    public List<string> VisibleTexts() => VisibleLabels().ConvertAll(label => label.PlainText);

    /// <summary>The points at which a click now reaches a usable control, one for each control that is in sight.</summary>
    public List<Vector2> UsableControlPoints()
    {
        Layout.Refresh();
        var points = new List<Vector2>();
        foreach (var control in Scenes.FindAll<Control>())
        {
            var area = VisibleArea(control.Object);
            if (control is { Enabled: true, IsUsable: true } && !area.IsEmpty &&
                ReferenceEquals(HitTest.Top(area.Center)?.GetInParents<IPointerHandler>(), control))
                points.Add(area.Center);
        }

        return points;
    }

    /// <summary>A screen point at which the pointer reaches an object, after scrolling to it if need be.</summary>
    public Vector2 PointOn(SceneObject target)
    {
        if (!target.IsActiveInScene)
            throw new InvalidOperationException($"'{target}' is not active.");
        Layout.Refresh();
        ScrollTo(target);

        var area = VisibleArea(target);
        if (area.IsEmpty)
            throw new InvalidOperationException($"'{target}' is out of sight.");
        var owner = (target.GetInParents<IPointerHandler>() as Component)?.Object;
        foreach (var point in Aims.Select(aim => area.Min + aim * area.Size))
        {
            var hit = HitTest.Top(point);
            var taker = (hit?.GetInParents<IPointerHandler>() as Component)?.Object;
            if (hit is not null && (owner is null ? hit.IsUnder(target) : taker == owner))
                return point;
        }

        var obstacle = HitTest.Top(area.Center)?.Path ?? "nothing";
        throw new InvalidOperationException($"'{target}' cannot be reached: the pointer meets '{obstacle}'.");
    }

    private static List<SceneObject> Matches(string path) =>
        [.. Scenes.ActiveObjects().Where(item => path.EndsWith(item.Name) && ("/" + item.Path).EndsWith("/" + path))];

    private static Rect VisibleArea(SceneObject target)
    {
        var area = target.Rectangle.ScreenArea.Intersect(Rect.Between(Vector2.Zero, Device.ScreenSize));
        for (var item = target; item is not null; item = item.Parent)
        {
            if (item.Get<Group>() is { Enabled: true, Alpha: <= 0 } || item.Get<Canvas>() is { Enabled: false })
                return default;
            if (item.Get<Mask>() is { Enabled: true })
                area = area.Intersect(item.Rectangle.ScreenArea);
        }

        return area;
    }

    private void ScrollTo(SceneObject target)
    {
        for (var notch = 0; notch < MostWheelNotches; notch++)
        {
            if (!ScrollToward(target))
                return;
        }
    }

    /// <summary>
    /// Turns the wheel of the list that holds an object by one notch toward it: false when it needs no turning, being in view
    /// or in no list, or when the list goes no further.
    /// </summary>
    public bool ScrollToward(SceneObject target)
    {
        if (target.Parent?.GetInParents<ScrollView>() is not { } list || !target.IsUnder(list.Content.Object))
            return false;

        Layout.Refresh();
        var axis = (int)list.Axis;
        var view = list.Object.Rectangle.ScreenArea;
        var away = (target.Rectangle.ScreenArea.Center - view.Center)[axis];
        if (MathF.Abs(away) < view.Size[axis] / 2)
            return false;

        var before = list.Offset;
        TurnWheel(view.Center, MathF.Sign(list.Axis == Axis.Vertical ? away : -away), seconds: 0.5);
        return list.Offset != before;
    }

    private void TurnWheel(Vector2 screenPoint, float notches, double seconds)
    {
        Input.MovePointer(screenPoint);
        Input.Scroll(notches);
        Run(seconds);
    }
}
