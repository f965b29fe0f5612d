using System.Reflection;

namespace Quorvel.Framework;

// Colours, small tweens and other help for views.
public static partial class QVLUtility
{
    /// <summary>The combo text's colours, by the number of its digits.</summary>
    public static readonly IReadOnlyList<ByteColor> ComboColors =
        [new(80, 180, 255), new(0, 255, 255), new(0, 255, 0), new(255, 255, 0)];

    private const string DefaultSceneColor = "Default";

    private static readonly Dictionary<string, Color> UISceneColorData = new()
    {
        [DefaultSceneColor] = new(1, 0.5f, 0),
        [SceneNames.MainGameMode] = new(0, 0.5f, 1),
        ["DefenceMode"] = new(0, 1, 0.5f),
        ["ScrambleMode"] = new(1, 0.5f, 0),
        ["BossMode"] = new(0.78f, 0.31f, 1),
        ["Dual"] = new(1, 0.2f, 0),
        ["RaidMode"] = new(0.78f, 0.31f, 1),
        ["GuildPvpA"] = new(0, 0.31f, 1),
        ["GuildPvpB"] = new(0, 0.31f, 1),
        ["GuildPveA"] = new(0, 0.31f, 1),
        ["GuildPveB"] = new(0, 0.31f, 1),
    };

    /// <summary>The accent colour of the current scene.</summary>
    public static Color UISceneColor =>
        UISceneColorData.GetValueOrDefault(Scenes.CurrentName, UISceneColorData[DefaultSceneColor]);

    /// <summary>Button colours that show the scene's accent while the button is pressed.</summary>
    public static ColorBlock UISceneColorBlock => new(Color.Clear, Color.Clear, UISceneColor, Color.Grey);

    /// <summary>"RRGGBBAA", with or without a leading "#".</summary>
    public static string GetColorHexCode(ByteColor color, bool includeSharp) => (includeSharp ? "#" : "") + color.ToHex();

    /// <summary>Lets a transform settle from a scale to 1.</summary>
    public static void StartPopScaleTween(Transform transform, Vector3 startScale, float duration)
    {
        Tweens.Kill(transform, finish: true);
        transform.LocalScale = startScale;
        transform.TweenScale(1, duration);
    }

    /// <summary>Turns a graphic opaque white and fades it out, in real time: a tutorial may have stopped the game.</summary>
    public static void StartFlashUITween(Graphic graphic, float duration)
    {
        Tweens.Kill(graphic);
        graphic.Color = Color.White;
        graphic.TweenAlpha(0, duration).Unscaled();
    }

    /// <summary>Where the main camera shows a point of the world, measured from the middle of a canvas.</summary>
    public static Vector2 WorldToUIPosition(Vector3 worldPoint, Rectangle canvas) =>
        Camera.Main is { } camera ? (camera.WorldToViewport(worldPoint).XY - Anchor.Center) * canvas.Size : Vector2.Zero;

    /// <summary>Gives a figure a shadow that follows its picture.</summary>
    public static ShadowSprite AttachShadow(Transform parent, Color color, Vector3 angles, int sortingOrder)
    {
        var shadow = new SceneObject("Shadow").With(new SpriteRenderer { SortingOrder = sortingOrder });
        shadow.Transform.LocalAngles = angles;
        shadow.SetParent(parent.Object, keepWorld: false);

        var sprite = shadow.Add<ShadowSprite>();
        sprite.Initialize(color);
        return sprite;
    }

    /// <summary>
    /// Copies a component's public settings to the one of its class on another object, which is added if need be.
    /// </summary>
    public static T CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        var type = source.GetType();
        var existing = destination.Components.FirstOrDefault(type.IsInstanceOfType);
        var copy = existing ?? (Component)Activator.CreateInstance(type)!;

        const BindingFlags Settings = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in type.GetFields(Settings))
            field.SetValue(copy, field.GetValue(source));
        foreach (var property in type.GetProperties(Settings))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true } && property.DeclaringType != typeof(Component))
                property.SetValue(copy, property.GetValue(source));
        }
        return (T)(existing ?? destination.Add(copy));
    }

    /// <summary>
    /// In a debug build, draws a ray for some seconds: white for a miss, red with a cross at the point for a hit.
    /// </summary>
    public static void DebugDrawRaycast(Ray ray, RayHit hit, float size, float duration)
    {
        if (!IsDebugMode)
            return;

        void Draw(Vector3 from, Vector3 to, Color color) => SceneObject.Create("Debug Line")
            .With(new LineRenderer { Points = [from, to], Color = color, SortingOrder = int.MaxValue })
            .Destroy(duration);

        Draw(ray.Origin, ray.GetPoint(1000), hit.Collider is null ? Color.White : Color.Red);
        if (hit.Collider is null)
            return;

        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            Draw(hit.Point - axis * size, hit.Point + axis * size, new Color(0, 1, 1));
    }
}
