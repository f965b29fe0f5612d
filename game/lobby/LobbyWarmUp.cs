using System.Collections;

namespace Quorvel.Lobby;

/// <summary>
/// Prepares what the hidden panels will show while the player looks at the main screen, a little in each frame, so that no
/// panel's first opening has to wait for its pictures.
/// </summary>
internal sealed class LobbyWarmUp : Component
{
    /// <summary>The share of its size at which a picture is painted ahead. It stands in until a sharp one is ready.</summary>
    private const float Detail = 0.4f;

    /// <summary>The greatest side at which a row shows an icon.</summary>
    private const float IconSide = 170;

    private const string HangulFamily = "Jua";

    private static readonly string[] TemplatePaths = [.. LobbyPanels.All.SelectMany(panel => panel.WarmUp)];

    private Task _code = Task.CompletedTask;

    protected override void OnStart()
    {
        if (!Picture.IsEverShown)
            return;
        _code = CodeWarmUp.Start(Code());
        StartRoutine(Prepare());
    }

    /// <summary>The lobby's own code first, as a panel may be opened at once; then the rest of the game and the engine.</summary>
    private static IEnumerable<Type> Code()
    {
        var lobby = typeof(LobbyWarmUp);
        return lobby.Assembly.GetTypes().OrderBy(type => type.Namespace != lobby.Namespace)
            .Concat(typeof(Component).Assembly.GetTypes());
    }

    private static IEnumerable<Picture?> Icons()
    {
        var design = GameData.Instance;
        IEnumerable<ulong> ids =
        [
            .. design.StatsOrderInGrowthPanel, .. design.CostumeIds, .. design.Pets.Keys,
            .. design.Items.Values.Select(item => item.IconId), .. design.ShopPackages.Values.Select(package => package.IconId),
        ];
        return ids.Distinct().Select(ItemPictures.OfId)
            .Concat(design.Missions.Values.Select(mission => mission.IconId).Distinct().Select(ItemPictures.Named))
            .Concat(new[] { ItemIds.Exp, ItemIds.Gem, ItemIds.Relic }.Select(ItemPictures.Of));
    }

    private static void WarmImagesOf(SceneObject tree)
    {
        foreach (var image in tree.GetAllInChildren<Image>(includeInactive: true))
            image.Warm(Detail);
    }

    private IEnumerator Prepare()
    {
        foreach (var hidden in Object.Parent?.Children.SelectMany(HiddenParts).ToList() ?? [])
        {
            yield return null;
            WarmImagesOf(hidden);
        }

        foreach (var icon in Icons())
        {
            icon?.Warm(Detail * IconSide / icon.Size.X);
            yield return null;
        }

        foreach (var path in TemplatePaths)
        {
            if (Resources.Require<Template>(path) is { } template)
                WarmImagesOf(template.Prototype);
            yield return null;
        }

        foreach (var petId in GameData.Instance.Pets.Keys)
        {
            PetLooks.LobbyAnimator(petId);
            yield return null;
        }

        // The ranks show other players' names, in any script, and name the time zone; both are slow to load.
        Typefaces.Find(HangulFamily);
        yield return null;
        _ = Clock.Zone.DisplayName;

        while (!_code.IsCompleted)
            yield return null;

        // What was loaded and compiled for the lobby stays; collected now, while the player looks at the main screen, it
        // is not copied again by a collection that the opening of a panel sets off, which would hold up that frame.
        GC.Collect();
    }

    /// <summary>The parts under an object that are not shown now: the object itself if hidden, else its hidden parts.</summary>
    private static IEnumerable<SceneObject> HiddenParts(SceneObject part) =>
        part.IsActive ? part.Children.SelectMany(HiddenParts) : [part];
}
