namespace Ventaro.AssetBundles;

/// <summary>Gives an image its picture from the resources when it wakes.</summary>
public sealed class VTImageLoader : Component
{
    public string assetBundleName = "";
    public string assetName = "";

    /// <summary>Whether the picture arrives on a later frame instead of at once.</summary>
    public bool asyncMode;

    public Image? _image;

    protected override void OnWake()
    {
        _image ??= Require<Image>();
        if (asyncMode)
            LoadLater().Forget();
        else
            Load();
    }

    private async Task LoadLater()
    {
        await FrameTasks.NextFrame(DestroyToken);
        Load();
    }

    private void Load() => _image?.Picture = Resources.Load<Picture>($"{assetBundleName}/{assetName}");
}
