namespace Quorvel.Framework;

/// <summary>Makes the control on its object sink while it is pressed, spring back when let go, and click.</summary>
public sealed class PressEffect : DrawEffect, IPointerHandler
{
    private const string ClickSound = "sounds/sfx/ui/Click";
    private const float Depth = 4;
    private const float Shrink = 0.05f;
    private const float Swell = 0.025f;
    private const float SpringSeconds = 0.22f;

    private double releasedAt = double.NegativeInfinity;

    /// <summary>Set this where the game plays a sound of its own for the click.</summary>
    public bool IsSilent { get; set; }

    public override float Scale => 1 - Shrink * Sunk + (Get<Control>() is { IsHovered: true, Interactable: true } ? Swell : 0);

    public override Vector2 Offset => new(0, -Depth * Sunk);

    /// <summary>1 while pressed; after the release it swings through 0 and settles there.</summary>
    private float Sunk
    {
        get
        {
            if (Get<Control>() is { IsPressed: true })
                return 1;
            var progress = (float)(GameTime.RealNow - releasedAt) / SpringSeconds;
            return progress < 1 ? (1 - progress) * float.CosPi(2 * progress) : 0;
        }
    }

    public void OnPointerUp(PointerEvent pointer) => releasedAt = GameTime.RealNow;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsSilent)
            VTSoundManager.PlaySfx(ClickSound);
    }
}
