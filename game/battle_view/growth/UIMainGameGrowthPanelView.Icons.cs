/*
 * Loads a picture for each listed growth entry and hands it out by tab and entry id. Loading and
 * lookup both go through IconIdOf, so a weapon is found under its icon id and other entries under
 * their own.
 */
namespace Quorvel.BattleView;

// The rows' icons, loaded once.
public sealed partial class UIMainGameGrowthPanelView
{
    private const string _iconResourcesPath = "UI/Icon";

    private readonly Dictionary<ulong, Picture?> _iconContainer = [];

    /// <summary>The name of an entry's icon under "UI/Icon"; none for id 0.</summary>
    public static string? GetIconName(GrowthPanelType tab, ulong id) => id == 0 ? null : IconIdOf(tab, id).ToString("D10");

    public Picture? GetIcon(GrowthPanelType tab, ulong id) =>
        id == 0 ? null : _iconContainer.GetValueOrDefault(IconIdOf(tab, id));

    private static ulong IconIdOf(GrowthPanelType tab, ulong id) =>
        tab == GrowthPanelType.Weapon ? Design.GetWeapon(id)?.IconId ?? 0 : id;

    private void LoadIcons()
    {
        foreach (var tab in _growthPanelTypes)
        {
            foreach (var id in _growthElementIdLists[tab].Skip(1))
            {
                var path = $"{_iconResourcesPath}/{GetIconName(tab, id)}";
                var icon = Resources.Load<Picture>(path);
                if (icon is null)
                    Log.Error($"The icon '{path}' not found.\npanel : {tab}");
                // A missing picture is kept as null, and entries that share an icon id keep the
                // first result.
                _iconContainer.TryAdd(IconIdOf(tab, id), icon);
            }
        }
    }
}
