using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>
/// Stands beside a weapon's animator, so that its clips may name the muzzle event. The character shows the flash.
/// </summary>
public sealed class MainGameWeaponView : View<MainGameApplication>
{
    public void OnMuzzleEffect(int shotNumber)
    {
    }
}
