namespace Quorvel.Framework;

/// <summary>A node of a <see cref="Tree{T}"/>: the ids are stored, the links are made by the tree.</summary>
[Serializable]
public class Node<T>
{
    public ulong NodeId { get; set; }

    /// <summary>0 for a node without a parent.</summary>
    public ulong ParentId { get; set; }

    /// <summary>The children's ids in order. A leaf has an empty array; a node without one is faulty.</summary>
    public ulong[]? ChilldId { get; set; }

    public T Data { get; set; } = default!;

    public Node<T>? Parent { get; set; }

    public Node<T>[] Chilldren { get; set; } = [];
}
