namespace Quorvel.BattleView;

/// <summary>Small pieces that the battle's round buttons share.</summary>
public static class HudPieces
{
    private const float RemarkWidth = 190;

    /// <summary>Centres a piece on its spot.</summary>
    public static SceneObject AtSpot(this SceneObject piece, HudSpot spot) =>
        piece.Pin(Anchor.TopLeft, spot.X, -spot.Y).Set<Rectangle>(rectangle => rectangle.Pivot = Anchor.Center);

    /// <summary>"DisabledCover": darkens the round button that it is a child of, and takes its presses.</summary>
    public static SceneObject Cover() =>
        Ui.Pill("DisabledCover").Tint(Theme.Ink.WithAlpha(0.62f)).Stretch(2).Solid().With(new Button { Interactable = false });

    /// <summary>
    /// A few short lines outside a round button, on its <see cref="Anchor.Left"/> or <see cref="Anchor.Right"/>.
    /// </summary>
    public static SceneObject Remark(string name, Vector2 side)
    {
        var inward = Vector2.One - side;
        return Ui.Number(name, Theme.SmallestSize).Align(inward).Size(RemarkWidth, 70).Pin(side, side == Anchor.Left ? -6 : 6)
            .Set<Rectangle>(rectangle => rectangle.Pivot = inward);
    }

    /// <summary>Puts a <see cref="Cover"/> over a round button's icon but under its caption.</summary>
    public static SceneObject Covered(this SceneObject button, out SceneObject cover) =>
        button.With(cover = Cover()).Inner("Text", caption => caption.MoveToLast());

    /// <summary>Makes its object swell and shrink for as long as it is shown.</summary>
    public static TweenPlayer Pulse(float scale, float seconds) => TweenPlayer.Swing(AnimatedProperty.Scale, 1, scale, seconds);
}
