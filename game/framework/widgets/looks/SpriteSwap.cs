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

    /// <summary>Files the pictures under the names of their states.</summary>
    public void Initailize()
    {
        spriteDic.Clear();
        foreach (var state in Enum.GetValues<ButtonStateType>())
            spriteDic[state.ToString()] = sprites[(int)state];
    }

    public void UpdateImage(ButtonStateType state) => target.Picture = spriteDic[state.ToString()];

    public void UpdateImage(bool isEnabled) => UpdateImage(isEnabled ? ButtonStateType.enable : ButtonStateType.disable);
}
