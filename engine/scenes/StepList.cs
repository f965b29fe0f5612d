using System.Reflection;
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>The running components that override one recurring step, in the order in which they joined.</summary>
internal sealed class StepList(string methodName)
{
    private readonly Dictionary<Type, bool> overridingTypes = [];
    private readonly Dictionary<Component, int> places = [];

    // A member that leaves becomes a gap until the next pass, so that leaving is safe during a pass.
    private readonly List<Component?> members = [];

    /// <summary>Valid until the next component joins.</summary>
    public ReadOnlySpan<Component?> Members
    {
        get
        {
            if (places.Count < members.Count)
                CloseGaps();
            return CollectionsMarshal.AsSpan(members);
        }
    }

    public void Add(Component component)
    {
        if (Overrides(component.GetType()) && places.TryAdd(component, members.Count))
            members.Add(component);
    }

    public void Remove(Component component)
    {
        if (places.Remove(component, out var place))
            members[place] = null;
    }

    /// <summary>Runs the step of every member; one that joins meanwhile waits for the next pass.</summary>
    public void Run(Step step)
    {
        for (int i = 0, count = Members.Length; i < count; i++)
            members[i]?.Run(step);
    }

    public void Clear()
    {
        members.Clear();
        places.Clear();
    }

    private void CloseGaps()
    {
        var firstGap = members.IndexOf(null);
        members.RemoveAll(static member => member is null);
        for (var i = firstGap; i < members.Count; i++)
            places[members[i]!] = i;
    }

    private bool Overrides(Type type)
    {
        if (!overridingTypes.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic);
            overridingTypes[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
