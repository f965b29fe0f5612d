namespace Quorvel.BattleView;

// TODO: follow the parent's picture, and switch on and off.
/// <summary>A figure's shadow.</summary>
public sealed class ShadowSprite : Component
{
    public void Initialize(Color color) => Require<SpriteRenderer>().Color = color;
}
