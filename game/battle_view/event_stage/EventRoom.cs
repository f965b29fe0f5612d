/*
 * Builds the scenery under a single root: each depth is paired with both sides, giving 4 x 2 = 8
 * lanterns, and one bat effect joins them.
 */
namespace Quorvel.BattleView;

/// <summary>What stands and flies before the event stage's backdrop: lanterns along the lane, and bats.</summary>
internal static class EventRoom
{
    private static readonly float[] LanternDepths = [13, 22, 35, 54];
    private static readonly float[] LanternSides = [-7.6f, 7.6f];

    [Template("prefabs/EventRoomContent")]
    private static SceneObject Build() => new SceneObject("EventRoomContent")
        .With(LanternDepths.SelectMany(depth => LanternSides.Select(side => Lantern(side, depth))))
        .With(EffectRecipe.Build("EventRoom/Bats"));

    /// <summary>
    /// The picture is mirrored at x = 7.6 but not at -7.6, which makes each pair symmetrical about
    /// the lane's middle.
    /// </summary>
    private static SceneObject Lantern(float x, float z) => new SceneObject("Lantern").At(x, 0, z)
        .With(new SpriteRenderer { Picture = Resources.Require<Picture>("Actors/Pictures/pumpkin"), FlipX = x > 0 })
        .With(EffectRecipe.Build("EventRoom/Candlelight"));
}
