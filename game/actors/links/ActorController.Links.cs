namespace Quorvel.Actors;

// An actor made of parts: the views below the root's own get the actors of its link tree, by position.
public partial class ActorController
{
    /// <summary>Spawns the parts of a root actor, if the link table lists any, and gives the root its own tree of them.</summary>
    public void InitLinkedActor(string tableName, Actor root)
    {
        if (Presets.GetData<ActorLinkStructure>(PresetTables.Links, root.Id) is not { } links || ViewOf(root) is not { } rootView)
            return;

        var partIds = links.GetLinkedActorIds(includeRoot: false);
        var templateNames = Array.ConvertAll(partIds, id => actorFactory.Find<Actor>(tableName, id)?.PrefabId.ToString("D10"));
        if (templateNames.Contains(null))
            return;

        var views = rootView.GetAllInChildren<ActorView>(includeInactive: true);
        var actors = new List<Actor> { root };
        foreach (var (view, id) in views.Skip(1).Zip(partIds))
        {
            if (!templateNames.Contains(view.Name))
                continue;
            SpawnActor(tableName, id, view);
            view.OnSpawn();
            actors.Add(view.ActorData);
        }

        if (actors.Count < links.ActorLinkeInfoTree.Nodes.Length)
        {
            Log.Error($"{rootView} lacks a view for some of its linked actors.");
            return;
        }

        root.ActorLinkStructure = links;
        links.AddLinkActor(root, [.. actors]);
    }
}
