using System.Collections;

namespace Quorvel.BattleView;

/// <summary>
/// Plays full-screen effects by name. A preloaded one is kept and hidden between plays; any other is made for its play and
/// destroyed at its end, which the <see cref="ExecuteAfterSeconds"/> on every such template marks.
/// </summary>
public sealed class ScreenEffectManager : Component
{
    public const string Directory = "ScreenEffects/";

    /// <summary>The name of the one child that is not an effect.</summary>
    public const string BlackScreenName = "Blackscreen";

    private static readonly string[] fallbackEffects = ["Screen_DefaultHit", "Screen_Bite", "Screen_Scratch"];

    /// <summary>Fades the black cover.</summary>
    public TweenPlayer? blackScreen;

    private readonly Dictionary<string, SceneObject> preloadedEffects = [];
    private readonly Dictionary<string, SceneObject> playingEffects = [];
    private readonly HashSet<string> asyncLoadingEffects = [];

    public static string GetPath(string name) => Directory + name;

    /// <summary>Plays an effect from its beginning. False when there is none of that name and no fallback is wanted.</summary>
    public bool PlayScreenEffect(string? name, bool playFallback)
    {
        if (name is not null && TryPlay(name))
            return true;
        if (playFallback)
            TryPlay(GameRandom.Pick(fallbackEffects));
        return playFallback;
    }

    /// <summary>Keeps an instance, or else one made from the template, for every later play of a name.</summary>
    public void PreloadScreenEffect(string name, SceneObject? instance = null)
    {
        if ((instance ?? Make(name)) is not { } effect)
            return;

        preloadedEffects[name] = effect;
        effect.Require<ExecuteAfterSeconds>().OnExecute += () => effect.SetActive(false);
        effect.SetActive(false);
    }

    /// <summary>Preloads over the next frames. Gives the routine to wait for; none for a name already preloaded.</summary>
    public Routine? PreloadScreenEffectAsync(string name) =>
        preloadedEffects.ContainsKey(name) ? null : StartRoutine(Preload(name));

    public void UnloadPreloaded(string name)
    {
        if (preloadedEffects.Remove(name, out var effect))
            effect.Destroy();
    }

    protected override void OnWake()
    {
        blackScreen?.IsUnscaled = true;
        blackScreen?.Rebuild();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        yield return null;
        foreach (var child in Object.Children.Where(child => child.Name != BlackScreenName).Except(playingEffects.Values))
            PreloadScreenEffect(child.Name, child);
        foreach (var name in fallbackEffects)
            yield return PreloadScreenEffectAsync(name);
    }

    private IEnumerator Preload(string name)
    {
        if (!asyncLoadingEffects.Add(name))
        {
            yield return Wait.While(() => asyncLoadingEffects.Contains(name));
            yield break;
        }

        yield return null;
        asyncLoadingEffects.Remove(name);
        if (Make(name) is { } effect)
            PreloadScreenEffect(name, effect);
        else
            Log.Error(GetPath(name) + " is null");
    }

    private bool TryPlay(string name)
    {
        if (asyncLoadingEffects.Contains(name))
            return true;

        var effect = preloadedEffects.GetValueOrDefault(name) ?? playingEffects.GetValueOrDefault(name) ?? MakeForOnePlay(name);
        if (effect is null)
            return false;

        effect.SetActive(false);
        effect.Scaled(1).SetActive(true);
        return true;
    }

    private SceneObject? MakeForOnePlay(string name)
    {
        if (Make(name) is not { } effect)
            return null;

        effect.Require<ExecuteAfterSeconds>().OnExecute += () =>
        {
            playingEffects.Remove(name);
            effect.Destroy();
        };
        return playingEffects[name] = effect;
    }

    private SceneObject? Make(string name) => Resources.Load<Template>(GetPath(name))?.InstantiateInactive(Object).Named(name);
}
