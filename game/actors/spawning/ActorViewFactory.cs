namespace Quorvel.Actors;

/// <summary>Takes the views of actors from the object pools.</summary>
public class ActorViewFactory
{
    /// <param name="path">A folder, a slash and the template's number.</param>
    public virtual T? ReturnItem<T>(string path) where T : ActorView
    {
        var slash = path.LastIndexOf('/');
        if (slash >= 0 && ulong.TryParse(path.AsSpan(slash + 1), out var id))
            return ReturnItem<T>(path[..slash], id);

        Log.Error($"'{path}' is not the path of an actor's template.");
        return null;
    }

    public virtual T? ReturnItem<T>(string folder, ulong id) where T : ActorView
    {
        var path = $"{folder}/{id:D10}";
        var view = VTObjectPoolManager.PopObject(path)?.Get<T>();
        if (view is null)
            Log.Error(path + "가 존재하지 않거나 ActorView컴포넌트가 없습니다.");
        view?.Object.GetOrAdd<ActorAI>();
        return view;
    }

    /// <summary>A copy of the pooled view, under a parent.</summary>
    public virtual T? ReturnItem<T>(string folder, ulong id, Transform parent) where T : ActorView =>
        ReturnItem<T>(folder, id)?.Object.Copy(parent.Object).Get<T>();
}
