namespace Quorvel.Framework;

/// <summary>Keeps a chunky button's picture in step with its control: its own colours, the selected ones, or grey.</summary>
public sealed class ButtonSkin : Component
{
    private ButtonStyle? shown;

    public bool IsRound { get; init; }

    /// <summary>May be changed at any time, for example to show that a price can be paid.</summary>
    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            if (shown is not null)
                Show();
        }
    }

    /// <summary>The colours of a toggle that is on.</summary>
    public ButtonStyle OnStyle { get; set; } = Theme.Primary;

    protected override void OnEnable()
    {
        Require<Control>().LookChanged += Show;
        Show();
    }

    protected override void OnDisable() => Require<Control>().LookChanged -= Show;

    private void Show()
    {
        var style = Require<Control>() switch
        {
            { Interactable: false } => Theme.Disabled,
            Toggle { IsOn: true } => OnStyle,
            _ => Style,
        };
        if (style != shown)
            Require<Image>().Picture = IsRound ? Shapes.RoundButton(style) : Shapes.Button(style);
        shown = style;
    }
}
