namespace Quorvel.Framework;

/// <summary>Colours the graphic of its object by the state of the control above it.</summary>
public sealed class ButtonTint : Component
{
    private Control? control;

    public ColorBlock Colors { get; set; }

    protected override void OnEnable()
    {
        control = GetInParents<Control>();
        control?.LookChanged += Show;
        Show();
    }

    protected override void OnDisable() => control?.LookChanged -= Show;

    private void Show() => Require<Graphic>().Color = control switch
    {
        { Interactable: false } => Colors.Disabled,
        { IsPressed: true } => Colors.Pressed,
        { IsHovered: true } => Colors.Highlighted,
        _ => Colors.Normal,
    };
}
