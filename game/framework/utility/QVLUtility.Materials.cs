namespace Quorvel.Framework;

// What depends on the texture formats of the graphics card.
public static partial class QVLUtility
{
    public const string ETC1SupportedMaterialPathFormat = "ETC1SupportMaterials/{0}-ETC1";

    private static readonly Dictionary<string, Material?> ETC1SupportedCustomMateirals = [];

    // A material is a value, so a known one is told by its settings.
    private static readonly Dictionary<Material, string> InterfaceMaterialNames = new()
    {
        [new Material { GreyAmount = 1 }] = "SimpleDisaturateUI",
        [Material.Additive with { Exposure = 2 }] = "AdditiveUI_Doubled",
        [Material.Additive] = "AdditiveUI",
    };

    private static string? _assetQualitySign;

    /// <summary>"hq" where the graphics card reads ASTC textures and "lq" elsewhere, fixed at the first read.</summary>
    public static string AssetQualitySign
    {
        get
        {
            if (_assetQualitySign is null)
            {
                _assetQualitySign = Device.SupportsAstcTextures ? "hq" : "lq";
                Log("Asset Quality Sign : " + _assetQualitySign);
            }
            return _assetQualitySign;
        }
    }

    /// <summary>
    /// Gives the images under an object the ETC1 forms of their materials. Pictures are painted uncompressed, so none needs
    /// that of itself: only a forced update changes anything.
    /// </summary>
    public static void UpdateETC1UIMaterials(SceneObject root, bool forceUpdate = false)
    {
        if (!forceUpdate)
            return;

        foreach (var image in root.GetAllInChildren<Image>(includeInactive: true))
        {
            if (InterfaceMaterialNames.TryGetValue(image.Material, out var name))
                image.Material = LoadETC1Material(name) ?? image.Material;
        }
    }

    private static Material? LoadETC1Material(string name)
    {
        var path = string.Format(ETC1SupportedMaterialPathFormat, name);
        if (!ETC1SupportedCustomMateirals.TryGetValue(path, out var material))
            ETC1SupportedCustomMateirals[path] = material = LoadJsonAsset(path)?.ToObject<Material>();
        return material;
    }
}
