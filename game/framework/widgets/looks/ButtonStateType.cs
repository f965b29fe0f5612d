namespace Quorvel.Framework;

/// <summary>The looks that a <see cref="SpriteSwap"/> chooses between.</summary>
public enum ButtonStateType
{
    enable = 0,
    disable = 1,
}
