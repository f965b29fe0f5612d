namespace Quorvel.Framework;

/// <summary>
/// The kit from which every screen is declared; see docs/interface.md. Each piece is a dormant object with a sensible size,
/// centred on its parent until it is placed (<see cref="Placement"/>) or laid out.
/// </summary>
public static partial class Ui
{
    /// <summary>The layer of the interface's objects.</summary>
    public const int Layer = 5;

    /// <summary>A canvas of the game's size, drawn over the world.</summary>
    public static SceneObject Canvas(string name, int sortingOrder, params SceneObject[] children) =>
        Node(name).With(new Canvas { ReferenceSize = Theme.CanvasSize, SortingOrder = sortingOrder }).With(children);

    /// <summary>A bare rectangle.</summary>
    public static SceneObject Node(string name, params SceneObject[] children) =>
        new SceneObject(name, new Rectangle()) { Layer = Layer }.With(children);

    /// <summary>A bare rectangle that fills its parent.</summary>
    public static SceneObject Screen(string name, params SceneObject[] children) => Node(name, children).Stretch();

    /// <summary>Children side by side. It is as large as they are until it is given a size.</summary>
    public static SceneObject Row(string name, params SceneObject[] children) =>
        Node(name, children).AsRow().FitWidth().FitHeight();

    /// <inheritdoc cref="Row(string, SceneObject[])"/>
    public static SceneObject Row(params SceneObject[] children) => Row("Row", children);

    /// <summary>
    /// Children from top to bottom, each as wide as the column. It is as high as they are until it is given a height.
    /// </summary>
    public static SceneObject Column(string name, params SceneObject[] children) =>
        Node(name, children).Width(600).AsColumn().FitHeight();

    /// <inheritdoc cref="Column(string, SceneObject[])"/>
    public static SceneObject Column(params SceneObject[] children) => Column("Column", children);

    /// <summary>Children in cells of one size. It is as large as they are until it is given a size.</summary>
    public static SceneObject Grid(string name, int columns, float cellWidth, float cellHeight, params SceneObject[] children) =>
        Node(name, children).AsGrid(columns, cellWidth, cellHeight).FitWidth().FitHeight();

    /// <summary>Empty room of a fixed length in a row or column.</summary>
    public static SceneObject Space(float length) => Node("Space").Size(length, length);
}
