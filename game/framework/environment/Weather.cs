/*
 * Builds the particle effects that EnvironmentEffectSelector switches on and off. Selector makes
 * rain and snow up front, while the event effect is a template that the selector loads by path
 * when an event is first chosen. Every effect is made of emitters from one helper, which sets the
 * looping, the particle limit and the drawing order.
 */
namespace Quorvel.Framework;

/// <summary>The rain, snow and event weather of the lobby and the battle, which fill the whole depth of the street.</summary>
public static class Weather
{
    /// <summary>Over every figure.</summary>
    private const int SortingOrder = 20_000;

    /// <summary>The selector with its two effects.</summary>
    public static SceneObject Selector()
    {
        // Both start inactive; the selector turns on the stored choice when it wakes.
        var (rain, snow) = (Rain().Inactive(), Snow().Inactive());
        return new SceneObject("Environment")
            .With(new EnvironmentEffectSelector { rainEffect = rain, snowEffect = snow })
            .With(rain, snow);
    }

    /// <summary>
    /// A drop covers 28 × 0.7 = 19.6 to 32 × 0.7 = 22.4 units in its life, enough for the 19 units
    /// down to the height of the splashes. Change speed, lifetime and height together. The splashes
    /// get the negated sorting order, which replaces the one set by Emitter and puts them beneath
    /// the figures.
    /// </summary>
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

    /// <summary>
    /// About 42 × 7 = 294 flakes are alive at once, which stays under the limit of 400 in Emitter.
    /// </summary>
    private static SceneObject Snow() =>
        new SceneObject("Snow").With(Drifting("Flakes", "snowflake", rate: 42, size: (0.16f, 0.42f)));

    /// <summary>
    /// The path must equal the one the selector builds from its folder, the current scene's name,
    /// "_Event_" and the event code. Another event or scene therefore needs its own attribute. The
    /// bats start at x = -18 and fly at least 4 × 9 = 36 units, so they cross to about x = 18
    /// before they vanish.
    /// </summary>
    [Template(EnvironmentEffectSelector.EventEffectFolder + SceneNames.MainLobby + "_Event_halloween")]
    [Template(EnvironmentEffectSelector.EventEffectFolder + SceneNames.MainGameMode + "_Event_halloween")]
    private static SceneObject PumpkinNight() => new SceneObject("PumpkinNight").With(
        Drifting("Leaves", "leaf", rate: 11, size: (0.4f, 0.65f)),
        Emitter("Bats", "bat", new ParticleRecipe
        {
            Rate = 1.2f,
            Area = new Vector3(0, 3, 5),
            Direction = Vector3.UnitX,
            Spread = 12,
            Speed = (4, 6),
            Lifetime = 9,
            Size = (1.2f, 2),
            Rotation = (-20, 10),
            Sway = 0.8f,
        }).At(-18, 13, 20));

    /// <summary>
    /// Shared by snowflakes and leaves, so a change to the fall alters both; only picture, rate and
    /// size differ.
    /// </summary>
    private static SceneObject Drifting(string name, string picture, float rate, Interval size) =>
        Emitter(name, picture, new ParticleRecipe
        {
            Rate = rate,
            Area = new Vector3(15, 0, 11),
            Direction = new Vector3(-0.1f, -1, 0),
            Spread = 10,
            Speed = (2.4f, 3.2f),
            Lifetime = 7,
            Size = size,
            Rotation = (0, 360),
            Spin = (-60, 60),
            Sway = 0.5f,
            FadeIn = 0.05f,
            FadeOut = 0.15f,
        }).At(1, 19, 8);

    /// <summary>
    /// The values given in the with expression override whatever the recipe says about them. Rate
    /// times lifetime should stay below 400: the rain's drops need 330 × 0.7 = 231. A picture that
    /// is not found is replaced by a white one.
    /// </summary>
    private static SceneObject Emitter(string name, string picture, ParticleRecipe recipe) => new SceneObject(name).With(
        new ParticleSystem
        {
            Pictures = [Resources.Require<Picture>("Effects/Weather/" + picture) ?? Picture.White],
            Recipe = recipe with { Loops = true, StartsFull = true, MaxParticles = 400 },
            SortingOrder = SortingOrder,
        });
}
