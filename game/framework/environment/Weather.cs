namespace Quorvel.Framework;

/// <summary>The rain and snow of the lobby and the battle, which fall through the whole depth of the street.</summary>
public static class Weather
{
    /// <summary>Over every figure.</summary>
    private const int SortingOrder = 20_000;

    /// <summary>The selector with its two effects.</summary>
    public static SceneObject Selector()
    {
        var (rain, snow) = (Rain().Inactive(), Snow().Inactive());
        return new SceneObject("Environment")
            .With(new EnvironmentEffectSelector { rainEffect = rain, snowEffect = snow })
            .With(rain, snow);
    }

    private static SceneObject Rain() => new SceneObject("Rain").With(
        Emitter("Drops", "raindrop", new ParticleRecipe
        {
            Rate = 330,
            Area = new Vector3(15, 0, 11),
            Direction = new Vector3(-0.16f, -1, 0),
            Spread = 1,
            Speed = (28, 32),
            Lifetime = 0.7f,
            Size = (0.7f, 1.1f),
            Stretch = 0.02f,
            FadeOut = 0.15f,
        }).At(2, 19, 8),
        Emitter("Splashes", "splash", new ParticleRecipe
        {
            Rate = 70,
            Area = new Vector3(9, 0, 13),
            Lifetime = 0.35f,
            Size = (0.25f, 0.4f),
            Growth = 3,
            FadeOut = 0.7f,
        }).At(0, 0, 12).Set<Renderer>(splashes => splashes.SortingOrder = -SortingOrder));

    private static SceneObject Snow() => new SceneObject("Snow").With(
        Emitter("Flakes", "snowflake", new ParticleRecipe
        {
            Rate = 42,
            Area = new Vector3(15, 0, 11),
            Direction = new Vector3(-0.1f, -1, 0),
            Spread = 10,
            Speed = (2.4f, 3.2f),
            Lifetime = 7,
            Size = (0.16f, 0.42f),
            Rotation = (0, 360),
            Spin = (-60, 60),
            Sway = 0.5f,
            FadeIn = 0.05f,
            FadeOut = 0.15f,
        }).At(1, 19, 8));

    private static SceneObject Emitter(string name, string picture, ParticleRecipe recipe) => new SceneObject(name).With(
        new ParticleSystem
        {
            Pictures = [Resources.Require<Picture>("Effects/Weather/" + picture) ?? Picture.White],
            Recipe = recipe with { Loops = true, StartsFull = true, MaxParticles = 400 },
            SortingOrder = SortingOrder,
        });
}
