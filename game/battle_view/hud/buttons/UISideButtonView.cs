namespace Quorvel.BattleView;

/// <summary>The button of a skill that is charged and then cools down: in the battle, the barrier.</summary>
public sealed class UISideButtonView : View<GameApplication>
{
    public Image disableIamge = null!;
    public Label text = null!;
    public Label cooldown = null!;
    public Func<bool>? OnDisabled;

    private LastShown<(int, int, int)> shown;

    public static SceneObject Build(string name, string icon, Action use)
    {
        var view = new UISideButtonView();
        return Ui.RoundButton(name, icon).OnClick(use).Covered(out var cover).Capture("Text", out view.text)
            .With(Ui.Number("Cooldown", Theme.CaptionSize).Width(84).Inactive().Capture(out view.cooldown))
            .Capture(cover.Name, out view.disableIamge).With(view);
    }

    public void UpdateSideButtonState(SideButtonData data)
    {
        if (shown.Update((data.Current, data.Max, data.Cooldown)))
        {
            text.Text = $"{data.Current}/ {data.Max}";
            cooldown.Text = TimeSpan.FromSeconds(data.Cooldown).ToString(@"mm\:ss");
            cooldown.Object.SetActive(data.Cooldown > 0);
            cooldown.Object.MoveToLast();
        }
        UpdatePanel(data.OnDisabled);
    }

    public void UpdatePanel() => UpdatePanel(OnDisabled);

    /// <summary>Covers the button exactly when the predicate holds; without one it does nothing.</summary>
    public void UpdatePanel(Func<bool>? isDisabled)
    {
        if (isDisabled is not null)
            disableIamge.Object.SetActive(isDisabled());
    }

    protected override void OnStart() => UpdatePanel();
}
