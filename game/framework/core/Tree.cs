namespace Quorvel.Framework;

/// <summary>A tree that the design data give as a flat array of nodes, each naming its parent and children by id.</summary>
[Serializable]
public class Tree<T>
{
    private const ulong RootId = 1;

    /// <summary>The node with id 1, once <see cref="Initialize"/> has run.</summary>
    public Node<T>? Root { get; set; }

    public Node<T>[] Nodes { get; set; } = [];

    /// <summary>Links the nodes by their ids; throws when an id is repeated or names no node.</summary>
    public void Initialize()
    {
        var nodesById = Nodes.ToDictionary(node => node.NodeId);
        foreach (var node in Nodes)
        {
            if (node.ParentId != 0)
                node.Parent = nodesById[node.ParentId];

            var childIds = node.ChilldId ?? throw new InvalidDataException($"Node {node.NodeId} has no list of children.");
            node.Chilldren = Array.ConvertAll(childIds, id => nodesById[id]);
        }
        Root = nodesById[RootId];
    }

    public Node<T>? GetNode(ulong id) => Array.Find(Nodes, node => node.NodeId == id);

    /// <summary>The nodes at a depth, breadth first; level 1 holds the root's children.</summary>
    public Node<T>[] GetNodesByLevel(int level)
    {
        var nodes = Root?.Chilldren ?? [];
        for (var depth = 1; depth < level; depth++)
            nodes = [.. nodes.SelectMany(node => node.Chilldren)];
        return nodes;
    }
}
