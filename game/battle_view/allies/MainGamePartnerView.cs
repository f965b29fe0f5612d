namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>A partner.</summary>
public sealed class MainGamePartnerView : View<MainGameApplication>;
