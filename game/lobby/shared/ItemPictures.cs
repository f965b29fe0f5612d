namespace Quorvel.Lobby;

/// <summary>Where the icons of items, pets and currencies are.</summary>
public static class ItemPictures
{
    public static Picture? Named(string name) => Resources.Load<Picture>("UI/Icon/" + name);

    /// <summary>The icon that is filed under an id: a pet's, a costume's, a stat's, or an item's icon id.</summary>
    public static Picture? OfId(ulong iconId) => Named($"{iconId:D10}");

    /// <summary>The icon of anything that can be given; none for an id without a picture.</summary>
    public static Picture? Of(ulong itemId) => itemId switch
    {
        ItemIds.Exp => Named("icon_exp"),
        ItemIds.Gem => Named("icon_gem"),
        ItemIds.Relic => Named("icon_relic"),
        _ => OfId(IconIdOf(itemId)),
    };

    /// <summary>The name by which a label's sprite tag shows an item or gems.</summary>
    public static string SpriteNameOf(ulong itemId) => itemId == ItemIds.Gem ? "icon_gem" : $"{IconIdOf(itemId):D10}";

    private static ulong IconIdOf(ulong itemId) => GameData.Instance.GetItem(itemId)?.IconId ?? itemId;
}
