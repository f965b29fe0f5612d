/*
 * Sets up a camera and four groups of samples by hand, enters them as one scene and saves a single
 * picture. The groups cover materials, depth, masks and effects, and each helper places its own
 * samples at fixed positions, so a new sample needs a spot that is free in the camera's view.
 */
namespace Quorvel.Tools;

/// <summary>A test card of everything that a camera can draw, for checking a change to the renderer by eye.</summary>
internal static class WorldShots
{
    [Shots]
    public static void TestCard(Studio studio)
    {
        using var game = new TestGame();
        var camera = new Camera
        {
            FocalLength = 888,
            ProjectionCenter = new Vector2(0.5f, 0.63f),
            Sky = Resources.Load<Picture>("Map/Skybox/Chapter1-1"),
            BackgroundColor = Color.Parse("#352b63"),
        };
        new SceneObject("Card").With(new SceneObject("Camera").With(camera).At(0, 6, -10))
            .With(Materials()).With(Depth()).With(Masked()).With(Effects()).EnterScene();
        // Gives the fountain time to throw out pieces and draw their trails before the frame is
        // taken.
        game.Run(1);
        studio.Save("engine-test-card");
    }

    private static Picture Symbol(string name) => Resources.Require<Picture>("UI/Symbols/" + name) ?? Picture.White;

    /// <summary>
    /// Without a material the sprite gets the default value of the struct, which serves as the
    /// plain sample.
    /// </summary>
    private static SceneObject Sprite(string symbol, Material material = default) =>
        new SceneObject(symbol).With(new SpriteRenderer { Picture = Symbol(symbol), Material = material });

    /// <summary>
    /// The same picture five times in a row, 1.7 apart: plain, flashed 0.7 towards red, fully grey,
    /// with an exposure of 0.4, and additive. The plain one is the measure for the others.
    /// </summary>
    private static IEnumerable<SceneObject> Materials() =>
    [
        Sprite("zombie").At(-3.4f, 10, 0),
        Sprite("zombie", new Material { FlashColor = Color.Red, FlashAmount = 0.7f }).At(-1.7f, 10, 0),
        Sprite("zombie", new Material { GreyAmount = 1 }).At(0, 10, 0),
        Sprite("zombie", new Material { Exposure = 0.4f }).At(1.7f, 10, 0),
        Sprite("zombie", Material.Additive).At(3.4f, 10, 0),
    ];

    /// <summary>
    /// Six equal sprites at depths 5, 7, 13, 23, 37 and 55, the gaps growing with the square of the
    /// row, so near and far overlaps are both seen. The calendar is turned 90 degrees about the x
    /// axis to lie flat as ground.
    /// </summary>
    private static IEnumerable<SceneObject> Depth() =>
    [
        .. Enumerable.Range(0, 6).Select(row => Sprite("zombie").At(3, 2, 5 + row * row * 2).Scaled(3)),
        Sprite("calendar").At(0, 0, 1).Scaled(4).Set<Transform>(ground => ground.LocalAngles = new Vector3(90, 0, 0)),
    ];

    /// <summary>
    /// Chest and globe share the star's place and a larger scale, one drawn outside the star and
    /// the other inside it. Together they show both sides of the same edge.
    /// </summary>
    private static IEnumerable<SceneObject> Masked() =>
    [
        new SceneObject("Mask").With(new SpriteMask { Picture = Symbol("star") }).At(-3, 8, 0).Scaled(1.4f),
        Sprite("chest").At(-3, 8, 0).Scaled(1.8f).Set<Renderer>(one => one.MaskInteraction = MaskInteraction.VisibleOutsideMask),
        Sprite("globe").At(-3, 8, 0).Scaled(1.8f).Set<Renderer>(one => one.MaskInteraction = MaskInteraction.VisibleInsideMask),
    ];

    private static IEnumerable<SceneObject> Effects() =>
    [
        new SceneObject("Fountain").At(-2.5f, 3, 0).With(new ParticleSystem
        {
            Pictures = [Symbol("coin"), Symbol("gem")],
            HasTrail = true,
            Recipe = new ParticleRecipe { Rate = 16, Loops = true, Speed = (6, 8), Spread = 20, Gravity = 12, Size = 0.5f },
        }),
        new SceneObject("Beam").At(0, 7.5f, 0).With(new LineRenderer
        {
            Points = [new(-1, 0, 0), new(0.5f, 1, 0), new(2, 0, 0)],
            StartWidth = 0.4f,
            Color = Color.Red,
        }),
    ];
}
