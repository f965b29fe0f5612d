namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The health bars of uncommon enemies.</summary>
public sealed class UIUncommonEnemyHealthGroup : View<MainGameApplication>
{
    public bool ContainsEntity(ulong id) => false;
    public void AddHealthEntity(ulong id, string nameId, double health, double maxHealth, float scale, bool isFirst) { }
    public void UpdateHealth(ulong id, double health) { }
    public void RemoveHealthEntity(ulong id) { }
    public void ClearAllEntities() { }
}
