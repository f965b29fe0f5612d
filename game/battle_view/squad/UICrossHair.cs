namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The crosshair.</summary>
public sealed class UICrossHair : View;
