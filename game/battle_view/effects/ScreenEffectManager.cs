namespace Quorvel.BattleView;

// TODO: the behaviour.
/// <summary>The full-screen effects.</summary>
public sealed class ScreenEffectManager : Component
{
    public bool PlayScreenEffect(string? name, bool playFallback) => false;
}
