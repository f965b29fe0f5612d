namespace Quorvel.Lobby;

/// <summary>One character of a <see cref="UIMainLobbyScrollView"/>; its first child, if it has one, is a decoration.</summary>
public sealed class CostumeSlotUIGroup(Rectangle character)
{
    public readonly Rectangle transform = character;
    public readonly Image image = character.Require<Image>();
    public readonly TweenPlayer? tweenManager = character.Object.Children.FirstOrDefault()?.Get<TweenPlayer>();
    public readonly UIImageColorTracer? colorTracer = character.Object.Children.FirstOrDefault()?.Get<UIImageColorTracer>();
}
