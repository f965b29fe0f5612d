namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The body of a monster.</summary>
public sealed class MainGameMonsterView : MonsterViewBase;
