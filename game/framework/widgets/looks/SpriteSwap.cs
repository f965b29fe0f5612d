namespace Quorvel.Framework;

/// <summary>
/// Shows one picture for each state of a button. Its owner calls <see cref="Initailize"/> before the first swap.
/// </summary>
public sealed class SpriteSwap : Component
{
    public required Image target;

    /// <summary>One for each <see cref="ButtonStateType"/>, in that order.</summary>
    public List<Picture?> sprites = [];

    public Dictionary<string, Picture?> spriteDic = [];

    /// <summary>Files the pictures under the names of their states; a short list leaves the last states without one.</summary>
    public void Initailize()
    {
        spriteDic.Clear();
        foreach (var state in Enum.GetValues<ButtonStateType>())
        {
            if ((int)state >= sprites.Count)
                break;
            spriteDic[state.ToString()] = sprites[(int)state];
        }
    }

    /// <summary>Shows the picture of a state; a state without one leaves the picture as it is.</summary>
    public void UpdateImage(ButtonStateType state)
    {
        if (spriteDic.TryGetValue(state.ToString(), out var sprite))
            target.Picture = sprite;
    }

    public void UpdateImage(bool isEnabled) => UpdateImage(isEnabled ? ButtonStateType.enable : ButtonStateType.disable);
}
