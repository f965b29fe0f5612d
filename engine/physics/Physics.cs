namespace Quorvel.Engine;

/// <summary>Casts against the enabled colliders, and the contacts between them. Nothing here moves anything.</summary>
public static class Physics
{
    /// <summary>The layer mask that selects everything; bit n of a mask selects layer n.</summary>
    public const int AllLayers = ~0;

    internal static readonly List<Collider> Colliders = [];

    private static readonly List<(Component Listener, Collider Other)> NewContacts = [];
    private static HashSet<(Component Listener, Collider Other)> contacts = [];
    private static HashSet<(Component Listener, Collider Other)> lastContacts = [];

    static Physics() => ProcessState.OnReset(() => contacts.Clear());

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layers = AllLayers)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (Cast(collider, ray, 0, maxDistance, layers) is { } nearer)
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Finds every collider that a sphere meets as it moves along a ray, nearest first.</summary>
    public static List<RayHit> CastSphere(
        Ray ray, float radius, float maxDistance = float.PositiveInfinity, int layers = AllLayers) =>
    [
        .. Colliders.Select(collider => Cast(collider, ray, radius, maxDistance, layers))
            .OfType<RayHit>()
            .OrderBy(hit => hit.Distance),
    ];

    /// <summary>Runs the contact step of each component whose object's collider has begun to touch another.</summary>
    internal static void ReportContacts()
    {
        (contacts, lastContacts) = (lastContacts, contacts);
        contacts.Clear();
        foreach (var listener in StepLists.Contact.Members)
        {
            if (listener?.Get<Collider>() is { IsRunning: true } own)
                FindContacts(listener, own);
        }

        // Reported only after the search, since a contact step may switch colliders on and off.
        foreach (var (listener, other) in NewContacts)
        {
            if (listener.IsRunning && other.IsRunning)
                listener.Contact(other);
        }
        NewContacts.Clear();
    }

    private static void FindContacts(Component listener, Collider own)
    {
        var solid = own.Solid;
        foreach (var other in Colliders)
        {
            if (other.Object == own.Object || !solid.Touches(other.Solid))
                continue;
            contacts.Add((listener, other));
            if (!lastContacts.Contains((listener, other)))
                NewContacts.Add((listener, other));
        }
    }

    private static RayHit? Cast(Collider collider, Ray ray, float radius, float maxDistance, int layers)
    {
        if (collider.IgnoresCasts || (layers & (1 << collider.Object.Layer)) == 0)
            return null;
        var solid = collider.Solid;
        if ((solid with { Radius = solid.Radius + radius }).Cast(ray, maxDistance) is not { } distance)
            return null;

        var center = ray.GetPoint(distance);
        var outward = (center - solid.Core.ClosestPoint(center)).Normalized();
        var normal = outward == Vector3.Zero ? -ray.Direction : outward;
        return new RayHit(collider, center - normal * radius, normal, distance);
    }
}
