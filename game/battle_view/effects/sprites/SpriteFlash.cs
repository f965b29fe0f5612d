namespace Quorvel.BattleView;

/// <summary>Turns the sprite on its object into a coloured silhouette, which fades back by itself.</summary>
public sealed class SpriteFlash : Component
{
    /// <summary>Its alpha is the strength of a full flash; below 1, a monster under constant fire stays recognisable.</summary>
    public Color flashColor = Color.White.WithAlpha(0.55f);

    /// <summary>The seconds in which a full flash fades.</summary>
    public float restoreTime = 0.33f;

    private SpriteRenderer Sprite => field ??= Require<SpriteRenderer>();

    /// <summary>From 0 for no flash to 1.</summary>
    public float FlashAmount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Sprite.Material = Sprite.Material with { FlashColor = flashColor.WithAlpha(1), FlashAmount = flashColor.A * field };
        }
    }

    public void SetFlashColor(Color color) => (flashColor, FlashAmount) = (color, FlashAmount);

    /// <summary>Starts a full flash in a colour, at the strength already set.</summary>
    public void Flash(Color color) => (flashColor, FlashAmount) = (color.WithAlpha(flashColor.A), 1);

    protected override void OnFrame()
    {
        if (FlashAmount > 0)
            FlashAmount -= GameTime.Delta / restoreTime;
    }
}
