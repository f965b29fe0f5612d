/*
 * Builds the scene objects of the special monsters from their MonsterLook records. Species finds a
 * record by its id and branches on its shape: ephemeral and vehicle looks are put together on the
 * spot, named and drone ones by methods of their own. Each shape starts from the look's Root.
 */
namespace Quorvel.BattleView;

/// <summary>The shapes of the special monsters' templates.</summary>
internal static class SpeciesTemplates
{
    private const string Skin = "Skin";
    private const float DefaultHover = 6;
    private const ulong DefaultDroneShot = 1003010001;

    /// <summary>A drone's shot is played at a tenth of this.</summary>
    private const float DroneVolume = 2;

    /// <summary>
    /// Null when the id has no look or the look has another shape.
    /// </summary>
    [TemplateFamily(MonsterLook.Folder)]
    private static SceneObject? Species(string id) => MonsterLook.Find(id) switch
    {
        { Shape: "ephemeral" } look => look.Dress(look.Root()),
        { Shape: "vehicle" } look =>
            look.Root().With(look.Dress(new SceneObject(Skin)).With(new MainGameVehicleAnimationEventListener())),
        { Shape: "named" } look => Named(look),
        { Shape: "drone" } look => Drone(look),
        _ => null,
    };

    private static SceneObject Named(MonsterLook look)
    {
        var root = look.Dress(look.Root(), "Animators/Named");
        // The fire point comes from the controller's figure; without a controller, figure or such
        // point it falls back to the root's origin.
        var muzzle = root.Require<Animator>().Controller?.Figure?.FindPoint(MainGameNamedMonsterView.FirePointName) ?? default;
        return root.With(new SceneObject(MainGameNamedMonsterView.FirePointName).At(muzzle.X, muzzle.Y, 0));
    }

    /// <summary>
    /// The height is on the Skin child, so the root keeps its own position; without a "hover" value
    /// the skin floats 6 units up.
    /// </summary>
    private static SceneObject Drone(MonsterLook look) => look.Root()
        .With(new SceneObject(Skin).At(0, (float?)look.Json["hover"] ?? DefaultHover, 0)
            .With(new SpriteRenderer(), new SpriteFlash()))
        .With(new Animator("Animators/Drone", look.Figure), new MainGameDroneMonsterView
        {
            // The controller switches it on, once it has a record.
            Enabled = false,
            animationDeathTime = true,
            projectileId = (ulong?)look.Json["projectile"] ?? DefaultDroneShot,
            _soundMultiplier = DroneVolume,
        });
}
