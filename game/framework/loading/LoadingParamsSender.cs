namespace Quorvel.Framework;

/// <summary>Carries parameters across one scene load, hands them to the new scene's application and destroys itself.</summary>
public sealed class LoadingParamsSender : Component
{
    private readonly Dictionary<string, object> parameters = [];

    /// <summary>Of pairs with the same name, the last holds.</summary>
    public void Initialize(IEnumerable<(string Name, object Value)> pairs)
    {
        Object.KeepAcrossScenes();
        foreach (var (name, value) in pairs)
            parameters[name] = value;
        Scenes.Loaded += HandOver;
    }

    protected override void OnDestroy() => Scenes.Loaded -= HandOver;

    private void HandOver(string sceneName)
    {
        Object.Destroy();
        Scenes.Find<GameApplication>()?.OnCompleteLoading(parameters);
    }
}
