namespace Quorvel.BattleView;

/// <summary>Takes a warp stage's lone monster, which is spawned at the origin, to its place in the middle of the rift.</summary>
public sealed class RiftKeeper : Component
{
    /// <summary>Within reach of the shortest weapon.</summary>
    private static readonly Vector3 Place = new(1, 0, 26);

    protected override void OnStart() => Transform.Position = Place;

    [TemplateFamily(MonsterLook.Folder)]
    private static SceneObject? Build(string id) =>
        MonsterLook.Find(id) is { Shape: "keeper" } look ? look.Dress(look.Root()).With(new RiftKeeper()) : null;
}
