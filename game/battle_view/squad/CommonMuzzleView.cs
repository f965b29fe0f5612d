using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>A muzzle flash that hides itself after a blink. William's takes the colour of his weapon.</summary>
public sealed class CommonMuzzleView : View
{
    private const string TextureFolder = "Effect/Textures/William/Muzzle/";
    private const string FlashPath = "Effects/Shapes/muzzle";

    /// <summary>The colour in the flash's drawing that a weapon's colour replaces.</summary>
    private const string FlashOwnColor = "#ffb020";

    public User.ClassType classType;
    public float _lifetime = 0.06f;
    public CommonWeapon.WeaponType _weaponType;

    private double _clearTime;
    private int _color;

    /// <summary>The flash in its own colour; its pivot is the muzzle and it points up.</summary>
    public static Picture? YellowFlash => Resources.Require<Picture>(FlashPath);

    public void Initialize()
    {
        if (classType != User.ClassType.William)
            return;

        if (FindApplication() is MainGameApplication battle && battle.model.GetEquippedWeapon() is { } weapon)
            _weaponType = weapon.Type;
        _color = GameData.GetWilliamEffectAttribute(_weaponType).ColorIndex;
        foreach (var child in Object.Children)
            child.Get<SpriteRenderer>()?.Picture = Resources.Require<Picture>($"{TextureFolder}{child.Name}_{_color:D3}");
    }

    protected override void OnWake() => Initialize();

    protected override void OnEnable() => _clearTime = GameTime.Now + _lifetime;

    protected override void OnFrame()
    {
        if (GameTime.HasReached(_clearTime))
            Object.SetActive(false);
    }

    [PictureFamily(TextureFolder + "Flash_")]
    private static Picture? ColoredFlash(string index) =>
        int.TryParse(index, out var color) && color < TracerStyle.WeaponColors.Count
            && Resources.ReadText(FlashPath, ".svg") is { } svg
            ? Picture.FromSvg("Flash_" + index, svg.Replace(FlashOwnColor, TracerStyle.WeaponColors[color].ToHex()))
            : null;
}
