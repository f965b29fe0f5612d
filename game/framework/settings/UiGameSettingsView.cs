using static Quorvel.Framework.EnvironmentEffectSelector;

namespace Quorvel.Framework;

/// <summary>
/// Shows the stored options in its controls and notifies each change; the scene's controller stores and applies it.
/// <see cref="BuildControls"/> makes the controls and wires them.
/// </summary>
public abstract partial class UiGameSettingsView<TApplication> : View<TApplication> where TApplication : SceneApplication
{
    protected Slider? _bgmSlider;
    protected Slider? _sfxSlider;
    protected ToggleGroup? _environmentToggleGroup;
    protected Toggle? _environmentEventToggle;
    protected Toggle? _vibrationOnToggle;
    protected Toggle? _preventSleepOnToggle;

    private List<Toggle> _environmentToggles = [];
    private bool valueLoaded;

    /// <summary>Sets the controls from the stored options, without notifying.</summary>
    public void LoadValues()
    {
        _bgmSlider?.SetSilently(GameOptions.BgmVolume);
        _sfxSlider?.SetSilently(GameOptions.SfxVolume);
        _environmentToggles.ElementAtOrDefault((int)CurrentEnvironment)?.SetSilently(true);
        _vibrationOnToggle?.SetSilently(GameOptions.Vibration);
        _preventSleepOnToggle?.SetSilently(GameOptions.PreventSleep);
        valueLoaded = true;
    }

    public void OnBgmVolumeChanged(float volume) => NotifyChange(GameController.Event.BgmVolumeChange, volume);

    public void OnSfxVolumeChanged(float volume) => NotifyChange(GameController.Event.SfxVolumeChange, volume);

    public void OnPreventSleepChanged(bool isOn) => NotifyChange(GameController.Event.SleepChange, isOn);

    public void OnVibrationOnToggleChanged(bool isOn) => NotifyChange(GameController.Event.VibrationChange, isOn);

    /// <summary>The toggles stand in the order of <see cref="GameEnvironmentState"/>.</summary>
    public void OnEnvironmentChanged(Toggle toggle)
    {
        if (toggle.IsOn)
            NotifyChange(GameController.Event.EnvironmentChange, (GameEnvironmentState)toggle.Object.SiblingIndex);
    }

    protected override void OnWake()
    {
        _environmentEventToggle?.Object.SetActive(GameData.EventCode != GameData.NoEventCode);
        _environmentToggles = _environmentToggleGroup?.GetAllInChildren<Toggle>() ?? [];
    }

    protected override void OnEnable() => LoadValues();

    protected override void OnDisable() => valueLoaded = false;

    private void NotifyChange(string eventName, object value)
    {
        if (valueLoaded)
            Notify(eventName, value);
    }
}
