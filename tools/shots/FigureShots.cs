/*
 * Builds a small stage by hand, with a camera, two players, a weapon, pets, an assistant and three
 * walkers, and saves one picture of them attacking. No battle runs here; the animators are driven
 * directly. Actor makes each figure from a sprite renderer and an animator.
 */
namespace Quorvel.Tools;

/// <summary>The squad and some walkers under the battle camera, for checking sizes, layers and muzzles by eye.</summary>
internal static class FigureShots
{
    [Shots]
    public static void Squad(Studio studio)
    {
        using var game = new TestGame();
        var camera = new Camera
        {
            FocalLength = 888,
            ProjectionCenter = new Vector2(0.5f, 0.633f),
            Sky = Resources.Load<Picture>("Map/Skybox/Chapter1-1"),
        };
        // The weapon shares its player's position and has order -1, so it sorts behind the
        // player's 0; the walkers come behind both at -2.
        var stage = new SceneObject("Stage").With(
            new SceneObject("Camera").With(camera).At(0, 6, -10),
            Actor("Animators/Player/0801030023").At(-2.2f, 0, 3),
            Actor("Animators/Weapon/0300000001", order: -1).At(-2.2f, 0, 3),
            Actor("Animators/Player/1300000000").At(2.6f, 0.9f, 0).Scaled(0.7f),
            Actor("Animators/Pet/MainGame/0400010006").At(-3.2f, 0, -1),
            Actor("Animators/Pet/MainGame/0400010012").At(-0.6f, 0, -1),
            Actor("Animators/Assistant").At(-4.6f, 5, 4),
            Actor("Animators/Monster", "walker/clerk", -2).At(1.5f, 0, 9),
            Actor("Animators/Monster", "walker/nurse", -2).At(-1.5f, 0, 20),
            Actor("Animators/Monster", "walker/builder", -2).At(6, 0, 14).Capture(out Animator fallen)).EnterScene();

        // The builder gets a full second to fall before the attack is triggered, so it already
        // lies there in the picture.
        fallen.SetBool("IsDead", true);
        game.Run(1);
        foreach (var animator in stage.GetAllInChildren<Animator>())
            animator.SetTrigger("Attack");
        // Very short, to catch the muzzles just after the trigger.
        game.Run(0.05);
        studio.Save("figures-squad");
    }

    private static SceneObject Actor(string controller, string? figure = null, int order = 0) =>
        new SceneObject("Actor").With(new SpriteRenderer { SortingOrder = order }, new Animator(controller, figure));
}
