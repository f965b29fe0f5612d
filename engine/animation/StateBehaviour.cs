using Newtonsoft.Json.Linq;

namespace Quorvel.Engine;

/// <summary>
/// Code attached to a state: <c>"behaviours": [{ "type": "ClassName", "field": value }]</c> in a controller. Each animator has
/// its own instances.
/// </summary>
public abstract class StateBehaviour
{
    private static readonly Lazy<Dictionary<string, Type>> Types = new(FindTypes);

    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
    }

    /// <summary>Runs every frame while the animator is in the state.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
    }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
    }

    internal static StateBehaviour Create(JObject json) =>
        Types.Value.TryGetValue((string?)json["type"] ?? "", out var type) && json.ToObject(type) is StateBehaviour behaviour
            ? behaviour
            : throw new FormatException($"There is no state behaviour '{json["type"]}'.");

    private static Dictionary<string, Type> FindTypes()
    {
        var engine = typeof(StateBehaviour).Assembly.GetName().Name;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetReferencedAssemblies().Any(reference => reference.Name == engine))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(StateBehaviour)) && !type.IsAbstract)
            .ToDictionary(type => type.Name);
    }
}
