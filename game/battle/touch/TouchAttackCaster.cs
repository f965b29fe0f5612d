namespace Quorvel.Battle;

/// <summary>Turns a tap into a hit on the <see cref="ITouchAttackHandler"/> under it.</summary>
public sealed class TouchAttackCaster : Component, IPointerHandler
{
    /// <summary>How far into the world a touch reaches.</summary>
    private const float Reach = 1000;

    private const float SphereRadius = 1;

    private Camera? _camera;

    /// <summary>The layers that a press on this object tests.</summary>
    public int _layerMask { get; init; } = Physics.AllLayers;

    /// <summary>Whether a press on this object hits everything along its path, not only the first collider.</summary>
    public bool _castAll { get; init; }

    /// <summary>Finds the first collider under the pointer, as a camera sees it.</summary>
    public static bool CastPointer(Camera? camera, out RayHit hit)
    {
        hit = default;
        return camera is not null && Physics.CastRay(camera.ScreenToRay(Input.PointerPosition), out hit, Reach);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_camera?.ScreenToRay(pointer.Position) is not { } ray)
            return;

        if (_castAll)
            Physics.CastSphere(ray, SphereRadius, layers: _layerMask).ForEach(hit => Damage(hit.Collider?.Object, hit));
        else if (Physics.CastRay(ray, out var hit, layers: _layerMask))
            Damage(hit.Collider?.Object, hit);
    }

    protected override void OnWake() => _camera = Camera.Main;

    // A tappable actor has its collider on a direct child, so here the handler is looked for on the parent.
    protected override void OnFrame()
    {
        if (Input.PointerWentDown && CastPointer(_camera, out var hit))
            Damage(hit.Collider?.Object.Parent, hit);
    }

    private static void Damage(SceneObject? target, RayHit hit) => target?.Get<ITouchAttackHandler>()?.DamageForTouch(hit);
}
