namespace Ventaro.UI;

/// <summary>
/// Reports presses, releases and clicks for whichever of the overlapping elements under the pointer is nearest to it.
/// </summary>
public sealed class ClosestUIClickEventDispatcher : Component
{
    /// <summary>When not empty, only objects with this tag count.</summary>
    public string filterTag = "";

    /// <summary>The canvas that is searched; the nearest one above when not set.</summary>
    public Canvas? raycaster;

    private readonly List<SceneObject> results = [];
    private SceneObject? lastDownObject;

    public event ClosestUIClickEvent? onMouseDown;
    public event ClosestUIClickEvent? onMouseUp;
    public event ClosestUIClickEvent? onClick;

    protected override void OnStart() => raycaster ??= GetInParents<Canvas>();

    protected override void OnFrame()
    {
        if (Input.PointerWentDown && (lastDownObject = FindClosest()) is { } pressed)
            onMouseDown?.Invoke(pressed);
        if (Input.PointerWentUp)
            Release(FindClosest());
    }

    protected override void OnDisable() => lastDownObject = null;

    private void Release(SceneObject? closest)
    {
        if (closest is not null && closest == lastDownObject)
            onClick?.Invoke(closest);
        lastDownObject = null;
        if (closest is not null)
            onMouseUp?.Invoke(closest);
    }

    private SceneObject? FindClosest()
    {
        HitTest.All(Input.PointerPosition, results, raycaster);
        return results
            .Where(hit => filterTag.Length == 0 || hit.Tag == filterTag)
            .MinBy(hit => Vector2.Distance(hit.Rectangle.LocalToScreen(Vector2.Zero), Input.PointerPosition));
    }
}
