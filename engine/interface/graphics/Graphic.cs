namespace Quorvel.Engine;

/// <summary>The base of whatever a canvas draws. Its object must have a <see cref="Rectangle"/>.</summary>
public abstract class Graphic : Component, ITinted
{
    /// <summary>Raised with true when the graphic has scrolled wholly out of its mask, and with false when it is back.</summary>
    public event Action<bool>? CulledChanged
    {
        add
        {
            culledChanged += value;
            Culling.Watch(this);
        }
        remove => culledChanged -= value;
    }

    private Action<bool>? culledChanged;

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Material Material { get; set; }

    /// <summary>Whether the pointer stops at this graphic's rectangle, even where that is transparent.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Kept up to date only while <see cref="CulledChanged"/> has a handler.</summary>
    public bool IsCulled { get; private set; }

    internal void SetCulled(bool isCulled)
    {
        if (IsCulled == isCulled)
            return;
        IsCulled = isCulled;
        culledChanged?.Invoke(isCulled);
    }

    protected internal abstract void Draw(in Brush brush);

    protected override void OnEnable()
    {
        if (culledChanged is not null)
            Culling.Watch(this);
    }
}
