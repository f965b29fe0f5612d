namespace Quorvel.BattleView;

/// <summary>Passes the events of a vehicle's skin on to the vehicle.</summary>
public sealed class MainGameVehicleAnimationEventListener : AnimationEventRelay<MainGameVehicleMonsterView>;
