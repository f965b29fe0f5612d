using Newtonsoft.Json;

namespace Quorvel.BattleView;

/// <summary>One particle system of an <see cref="EffectRecipe"/>.</summary>
public sealed class EffectLayer
{
    private const string PictureFolder = "Effects/Shapes/";

    /// <summary>Names in resources/effects/shapes, or whole resource paths, separated by spaces.</summary>
    public required string Show { get; init; }

    public required ParticleRecipe Emit { get; init; }

    public Vector3 At { get; init; }

    [JsonConverter(typeof(HtmlColorConverter))]
    public Color? Color { get; init; }

    public int? Order { get; init; }

    /// <summary>Whether it adds its light to what is behind it.</summary>
    public bool Glows { get; init; }

    private Picture[] Pictures => field ??= Array.ConvertAll(Show.Split(' '), Shape);

    /// <summary>A picture as <see cref="Show"/> names it; a missing one is logged.</summary>
    public static Picture Shape(string name) =>
        Resources.Require<Picture>(name.Contains('/') ? name : PictureFolder + name) ?? Picture.White;

    internal SceneObject Assemble(EffectRecipe effect)
    {
        var at = At * effect.Scale;
        return new SceneObject(Pictures[0].Name).At(at.X, at.Y, at.Z).Scaled(effect.Scale).OnLayer(effect.OnScreen ? Ui.Layer : 0)
            .With(new ParticleSystem
            {
                Recipe = Emit,
                Pictures = Pictures,
                StartColor = Color ?? effect.Color,
                SortingOrder = Order ?? effect.Order,
                Material = Glows ? Material.Additive : default,
            });
    }

    internal void Warm(float canvasUnitsPerUnit)
    {
        foreach (var picture in Pictures)
            picture.Warm(Emit.Size.Max * canvasUnitsPerUnit / picture.Size.X);
    }
}
