namespace Quorvel.Engine;

/// <summary>A scroll view that comes to rest on a page. Each child of the content is one page.</summary>
public sealed class PageScroll : ScrollView
{
    // How far ahead, in seconds, a flick is followed when choosing the page.
    private const float FlickReach = 0.15f;

    /// <summary>Raised whenever the view heads for a page, even the one that it is on.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The distance from one page to the next, in canvas units.</summary>
    public required float PageStep { get; set; }

    /// <summary>The page that the view rests on or is gliding to.</summary>
    public int Page { get; private set; }

    protected override float Range => LastPage * PageStep;

    private int LastPage => Math.Max(0, Content.Object.Children.Count - 1);

    /// <summary>Glides to a page, or to the nearest one that exists.</summary>
    public void GoToPage(int page)
    {
        Page = Math.Clamp(page, 0, LastPage);
        GlideTo(Page * PageStep);
        PageChanged?.Invoke(Page);
    }

    public void NextPage() => GoToPage(Page + 1);

    public void PreviousPage() => GoToPage(Page - 1);

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        GoToPage((int)MathF.Round((Offset + Math.Clamp(Speed * FlickReach, -PageStep, PageStep)) / PageStep));
    }

    public override void OnWheel(float notches) => GoToPage(Page - MathF.Sign(notches));
}
