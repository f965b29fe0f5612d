namespace Quorvel.BattleView;

/// <summary>What a skill's button shows.</summary>
public sealed class SideButtonData
{
    public int Current { get; set; }

    public int Max { get; set; }

    /// <summary>In seconds.</summary>
    public int Cooldown { get; set; }

    /// <summary>Says whether the button is covered; with none, the cover stays as it is.</summary>
    public Func<bool>? OnDisabled { get; set; }
}
