/*
 * Checks the linked tree, the deep copy and the dictionary that is stored as two lists. The tree
 * tests go through Linked, which reads nodes from JSON and then calls Initialize, the step that
 * must reject faulty input.
 */
using Newtonsoft.Json;

namespace Quorvel.Game.Tests.Framework;

public class DataStructureTests
{
    /// <summary>
    /// Node 4 comes before its parent 2, and 2 before nothing it can rely on, so linking must not
    /// depend on the order. The shape is 1 over 2 and 3, with 4 under 2.
    /// </summary>
    private const string FourNodes = """
        { "NodeId": 4, "ParentId": 2, "ChilldId": [] }, { "NodeId": 1, "ChilldId": [2, 3], "Data": [7] },
        { "NodeId": 2, "ParentId": 1, "ChilldId": [4] }, { "NodeId": 3, "ParentId": 1, "ChilldId": [] }
        """;

    /// <summary>
    /// Level 0 gives the root's children, not the root. A level below the deepest node gives an
    /// empty sequence instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(0, new ulong[] { 2, 3 })]
    [InlineData(2, new ulong[] { 4 })]
    [InlineData(3, new ulong[0])]
    public void A_tree_is_walked_by_level(int level, ulong[] ids) =>
        Assert.Equal(ids, Linked(FourNodes).GetNodesByLevel(level).Select(node => node.NodeId));

    /// <summary>
    /// In turn: a lone node whose id is not 1, a missing child list, a child that does not exist,
    /// and an id used twice.
    /// </summary>
    [Theory]
    [InlineData("""{ "NodeId": 2, "ChilldId": [] }""")]
    [InlineData("""{ "NodeId": 1 }""")]
    [InlineData("""{ "NodeId": 1, "ChilldId": [9] }""")]
    [InlineData("""{ "NodeId": 1, "ChilldId": [] }, { "NodeId": 1, "ChilldId": [] }""")]
    public void A_faulty_tree_does_not_initialise(string nodes) => Assert.ThrowsAny<SystemException>(() => Linked(nodes));

    [Fact]
    public void A_deep_copy_keeps_the_cycles_and_shares_nothing()
    {
        var tree = Linked(FourNodes);

        var copy = tree.DeepCopy();
        copy.Root!.Data.Add(8);

        Assert.Same(copy.GetNode(2), copy.GetNode(4)!.Parent);
        Assert.Equal([7, 8], copy.GetNode(1)!.Data);
        Assert.Equal([7], tree.Root!.Data);
        Assert.Throws<ArgumentException>("source", () => new DataStructureTests().DeepCopy());
    }

    [Fact]
    public void A_dictionary_comes_back_from_its_two_lists_only_when_they_match()
    {
        var map = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        map.PrepareToStore();
        // Added after the lists were filled, so restoring from them drops it again.
        map["c"] = 3;
        map.RestoreAfterLoad();
        Assert.Equal(["a", "b"], map.Keys);

        map.keys.Add("c");
        Assert.StartsWith("there are 3 keys and 2 values", Assert.Throws<InvalidDataException>(map.RestoreAfterLoad).Message);
    }

    private static Tree<List<int>> Linked(string nodes)
    {
        var tree = JsonConvert.DeserializeObject<Tree<List<int>>>($$"""{ "Nodes": [{{nodes}}] }""")!;
        tree.Initialize();
        return tree;
    }
}
