namespace Quorvel.Actors;

/// <summary>The parts of a linked actor: the first node is the root, whose id the row has.</summary>
[Serializable]
public sealed class ActorLinkStructure : IData
{
    public Tree<ActorLinkInfo> ActorLinkeInfoTree { get; set; } = new();

    public ulong Id { get; set; }

    /// <summary>The highest priority among the parts that still live; 0 when none does.</summary>
    public int CurrentPriority => Links.Where(link => link.IsLinked).Select(link => link.Priority).DefaultIfEmpty().Max();

    private IEnumerable<ActorLinkInfo> Links => ActorLinkeInfoTree.Nodes.Select(node => node.Data);

    /// <summary>The node of an actor, alive or not.</summary>
    public ActorLinkInfo? GetActorLinkInfo(ulong instanceId) => Links.FirstOrDefault(link => link.InstanceId == instanceId);

    /// <summary>The first living node of a priority.</summary>
    public ActorLinkInfo? GetActorLinkInfo(int priority) =>
        Links.FirstOrDefault(link => link.IsLinked && link.Priority == priority);

    /// <summary>The rows of the nodes, in order. A root without parts is listed either way.</summary>
    public ulong[] GetLinkedActorIds(bool includeRoot) =>
        [.. Links.Skip(includeRoot || ActorLinkeInfoTree.Nodes.Length == 1 ? 0 : 1).Select(link => link.actorId)];

    /// <summary>Binds the first node to the root, and every other node to the actor at its own index.</summary>
    public void AddLinkActor(Actor root, Actor[] actors)
    {
        foreach (var (index, link) in Links.Index())
        {
            var actor = index == 0 ? root : actors[index];
            link.InstanceId = actor.InstanceId;
            link.Actor = actor;
        }
    }

    public Actor?[] GetChildrenActors() => [.. Links.Skip(1).Select(link => link.Actor)];

    public void Initialize()
    {
        ActorLinkeInfoTree.Initialize();
        foreach (var link in Links)
            link.Initialize();
    }

    /// <summary>A copy that shares no node with this one.</summary>
    public object Clone() => this.DeepCopy();
}
