namespace Quorvel.Engine;

/// <summary>Something in the world that cameras draw while it is enabled: by sorting order, then far to near.</summary>
public abstract class Renderer : Component, ITinted
{
    private static long lastSerial;

    [NotCopied] private int index;
    [NotCopied] private long serial;

    static Renderer() => ProcessState.OnReset(Running.Clear);

    /// <summary>A greater order is drawn over a lesser one, whatever their distances.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the colours drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The enabled renderers, in no order.</summary>
    internal static List<Renderer> Running { get; } = [];

    /// <summary>Rises with each enabling, and keeps renderers at one distance from trading places.</summary>
    internal long Serial => serial;

    /// <summary>Adds the quads that show it. It must not change the scene.</summary>
    protected internal abstract void Draw(DrawList list, in Projection projection);

    /// <summary>A quad of a picture with this renderer's colour, material and masking, yet to be placed.</summary>
    protected Quad NewQuad(Picture picture) =>
        new(picture, default, Color) { Material = Material, MaskInteraction = MaskInteraction };

    /// <summary>The box around points of the world; an empty one at the object when there are none.</summary>
    protected Bounds BoundsOf(IEnumerable<Vector3> points) => points.DefaultIfEmpty(Transform.Position)
        .Select(point => new Bounds(point, Vector3.Zero)).Aggregate((all, next) => all.Including(next));

    protected override void OnEnable()
    {
        (index, serial) = (Running.Count, ++lastSerial);
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[index] = Running[^1];
        last.index = index;
        Running.RemoveAt(Running.Count - 1);
    }
}
