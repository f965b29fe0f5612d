namespace Quorvel.Framework;

/// <summary>Shows the chosen weather in its scene and starts the music that goes with it.</summary>
public sealed class EnvironmentEffectSelector : View
{
    /// <summary>Holds a template for each scene and event, named like "MainLobby_Event_halloween".</summary>
    public const string EventEffectFolder = "Effects/EnvironmentEffect/";

    public const string SettingKey = GameData.SettingKeyEnvironment;

    public SceneObject? rainEffect;
    public SceneObject? snowEffect;

    private SceneObject? eventEffect;

    static EnvironmentEffectSelector() => ProcessState.OnReset(() => CurrentEnvironment = GameEnvironmentState.NoEffect);

    /// <summary>The weather. The numbers are stored.</summary>
    public enum GameEnvironmentState
    {
        NoEffect,
        RainEffect,
        SnowEffect,
        EventEffect,
    }

    /// <summary>The choice of the whole process; each scene's selector reads the stored one again when it wakes.</summary>
    public static GameEnvironmentState CurrentEnvironment { get; private set; }

    public static void LoadEnvironmentSetting() => CurrentEnvironment = (GameEnvironmentState)StoredSettings.GetInt(SettingKey);

    public static void SaveEnvironment()
    {
        StoredSettings.SetInt(SettingKey, (int)CurrentEnvironment);
        StoredSettings.Save();
    }

    /// <summary>Changes the choice; <see cref="UpdateEnvironmentEffect"/> shows it.</summary>
    public static GameEnvironmentState SetEnvironment(GameEnvironmentState change, bool save)
    {
        CurrentEnvironment = change;
        if (save)
            SaveEnvironment();
        return CurrentEnvironment;
    }

    /// <summary>Shows the effect of the current choice and starts its music. An event need not have an effect.</summary>
    public void UpdateEnvironmentEffect()
    {
        rainEffect?.SetActive(CurrentEnvironment == GameEnvironmentState.RainEffect);
        snowEffect?.SetActive(CurrentEnvironment == GameEnvironmentState.SnowEffect);

        var isEvent = CurrentEnvironment == GameEnvironmentState.EventEffect;
        if (isEvent && eventEffect is null)
        {
            var path = $"{EventEffectFolder}{Scenes.CurrentName}_Event_{GameData.EventCode}";
            eventEffect = Resources.Load<Template>(path)?.Instantiate();
            eventEffect?.SetParent(Object);
        }
        eventEffect?.SetActive(isEvent);

        (FindApplication() as GameApplication)?.controller.PlayBgm();
    }

    protected override void OnWake()
    {
        LoadEnvironmentSetting();
        UpdateEnvironmentEffect();
    }
}
