/*
 * Builds the option rows and captures their controls in the fields that LoadValues later fills. It
 * must run before OnWake, which gathers the weather toggles from the group made here and would
 * otherwise find none. Each handler goes through NotifyChange, which drops changes until
 * LoadValues has run.
 */
namespace Quorvel.Framework;

public abstract partial class UiGameSettingsView<TApplication>
{
    /// <summary>A column, "Settings", with a row for each option, wired to this view.</summary>
    public SceneObject BuildControls() => Ui.Column("Settings",
        Row("Bgm", "music", TextIds.Music,
            Ui.Slider("Slider").Width(340).Capture<Slider>(out _bgmSlider).OnSlide(OnBgmVolumeChanged)),
        Row("Sfx", "speaker", TextIds.Effects,
            Ui.Slider("Slider").Width(340).Capture<Slider>(out _sfxSlider).OnSlide(OnSfxVolumeChanged)),
        Row("Environment", "globe", TextIds.Weather,
            Ui.Row("Choices",
                    Choice("Clear", "sun"),
                    Choice("Rain", "rain"),
                    Choice("Snow", "snow"),
                    Choice("Event", "pumpkin").Capture<Toggle>(out _environmentEventToggle))
                .With(_environmentToggleGroup = new ToggleGroup())),
        Row("Vibration", "vibration", TextIds.Vibration,
            Tick().Capture<Toggle>(out _vibrationOnToggle).OnToggle(OnVibrationOnToggleChanged)),
        Row("Sleep", "moon", TextIds.PreventSleep,
            Tick().Capture<Toggle>(out _preventSleepOnToggle).OnToggle(OnPreventSleepChanged)));

    private static SceneObject Row(string name, string icon, string textId, SceneObject control) =>
        Ui.Card(name, Ui.Icon("Icon", icon), Ui.Heading("Text", textId).Align(Anchor.Left).Share(), control)
            .AsRow(16).Pad(18, 0, 14, 0);

    private static SceneObject Tick() => Ui.CheckBox("Toggle", null).Width(60);

    /// <summary>
    /// The handler ignores the new on/off value and passes the toggle itself, because
    /// OnEnvironmentChanged derives the state from its sibling index. The order of the choices
    /// therefore matters: LoadValues picks Snow, the third, for state 2.
    /// </summary>
    private SceneObject Choice(string name, string icon) =>
        Ui.Tab(name, null).Size(76, 66).Share(0).With(Ui.Icon("Icon", icon, 44).Pin(Anchor.Center, 0, 3))
            .Capture(out Toggle toggle).OnToggle(_ => OnEnvironmentChanged(toggle));
}
