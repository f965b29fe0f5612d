namespace Quorvel.BattleView;

/// <summary>A monster view that lives in an object pool.</summary>
public interface IPoolableMonster
{
    /// <summary>Returns the monster to its pool.</summary>
    VTObjectPoolDispatcher? PoolEventDispatcher { get; set; }
}
