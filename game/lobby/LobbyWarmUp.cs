using System.Collections;

namespace Quorvel.Lobby;

/// <summary>
/// Prepares what the hidden panels will show while the player looks at the main screen, a little in each frame, so that no
/// panel's first opening has to wait for its pictures.
/// </summary>
internal sealed class LobbyWarmUp : Component
{
    /// <summary>The side at which a row's icon is painted ahead. It can stand in at up to three times that.</summary>
    private const float IconSide = 120;

    /// <summary>A pet's first frames are painted small; they stand in until the sharp ones are ready.</summary>
    private const float PetScale = 0.8f;

    private static readonly string[] TemplatePaths =
    [
        GrowthRows.StatPath, GrowthRows.MissionPath, InventoryElements.ItemPath, PetScreen.RowPath, ShopScreen.RowPath,
        AdsScreen.RowPath, AttendanceScreen.TilePath, UIMainLobbyCostumePanelView.ElementPath,
        .. new[]
        {
            MenuWindows.Post, MenuWindows.Rank, MenuWindows.Setting, MenuWindows.Story, MenuWindows.Guide, MenuWindows.Coupon,
            MenuWindows.Creators,
        }.Select(window => MenuWindows.Folder + window),
    ];

    protected override void OnStart()
    {
        if (Picture.IsEverShown)
            StartRoutine(Prepare());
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
            image.Warm();
    }

    private IEnumerator Prepare()
    {
        foreach (var panel in Object.Parent?.Children.ToList() ?? [])
        {
            yield return null;
            WarmImagesOf(panel);
        }

        foreach (var icon in Icons())
        {
            icon?.Warm(IconSide / icon.Size.X);
            yield return null;
        }

        foreach (var path in TemplatePaths)
        {
            if (Resources.Require<Template>(path) is { } template)
                WarmImagesOf(template.Prototype);
            yield return null;
        }

        foreach (var pet in GameData.Instance.Pets.Values.Where((pet, index) => index == 0 || pet.IsEquipped))
        {
            PetLooks.LobbyAnimator(pet.Id)?.Figure?.Warm(PetScale);
            yield return null;
        }
    }
}
