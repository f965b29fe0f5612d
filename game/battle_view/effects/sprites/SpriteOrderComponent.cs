namespace Quorvel.BattleView;

/// <summary>Gives its sprite a sorting order by depth, so that nearer sprites cover farther ones.</summary>
public sealed class SpriteOrderComponent : Component
{
    public SpriteType type;

    private Camera? _camera;
    private SpriteRenderer _sprite = null!;

    /// <summary>Whose depth counts: that of the child "Collider", or of the object itself.</summary>
    public enum SpriteType
    {
        Static,
        Dynamic,
    }

    public void SetType(SpriteType spriteType) => type = spriteType;

    protected override void OnWake() => (_camera, _sprite) = (Camera.Main, Require<SpriteRenderer>());

    protected override void OnFrame()
    {
        var reference = type == SpriteType.Dynamic ? Object : Object.Find("Collider") ?? Object;
        if (_camera is not null)
            _sprite.SortingOrder = (int)(_camera.Transform.Position.Z - reference.Transform.Position.Z);
    }
}
