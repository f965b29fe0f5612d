namespace Quorvel.BattleView;

/// <summary>Switches a colour correction on by day and off by night.</summary>
public sealed class DaynightSetterColorCorrectionView : View<GameApplication>
{
    /// <summary>A wash of colour over the scene; by default the graphic on its own object.</summary>
    public Component? _colorCorrection;

    protected override void OnEnable() => (_colorCorrection ??= Require<Graphic>()).Enabled = app.view.IsDay;
}
