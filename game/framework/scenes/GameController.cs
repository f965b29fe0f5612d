using Quorvel.Online;
using static Quorvel.Framework.EnvironmentEffectSelector;

namespace Quorvel.Framework;

/// <summary>
/// The base of the lobby's and the battle's controller: the shared notifications, the music and the redraw flag.
/// </summary>
public partial class GameController : Controller<GameApplication>
{
    private const string MusicFolder = "sounds/bgm/";

    private bool _userInfoUpdateFlag;

    /// <summary>Handles the shared notifications. A scene's controller calls this first and then handles its own.</summary>
    public override void OnNotification(string eventName, object? target, params object?[] values)
    {
        switch (eventName, values)
        {
            case (Event.SfxVolumeChange, [float volume, ..]):
                GameOptions.SfxVolume = volume;
                VTSoundManager.UpdateSfxVolume();
                break;
            case (Event.BgmVolumeChange, [float volume, ..]):
                GameOptions.BgmVolume = volume;
                VTSoundManager.UpdateBgmVolume();
                break;
            case (Event.VibrationChange, [bool isOn, ..]):
                GameOptions.Vibration = isOn;
                break;
            case (Event.SleepChange, [bool isPrevented, ..]):
                Device.KeepsScreenAwake = GameOptions.PreventSleep = isPrevented;
                break;
            case (Event.EnvironmentChange, [GameEnvironmentState state, ..]):
                SetEnvironment(state, save: true);
                app.view.Environment?.UpdateEnvironmentEffect();
                break;
            case (Event.ShowLoadingPanel, _):
                app.view.ShowLoadingPanel();
                break;
            case (Event.HideLoadingPanel, _):
                app.view.HideLoadingPanel();
                break;
            case (Event.ExitButtonClick, _):
                QVLUtility.ShowPauseWindow();
                break;
            case (Event.ResetAndLoadIntro, _):
                ResetAndLoadIntro();
                break;
            case (Event.SetLoginModeForLinkAccount, [var provider, ..]):
                OnSelectedLoginModeForLinkAccount(Enum.Parse<AuthProvider>($"{provider}"));
                break;
            case (Event.UpdateUI, _):
                MarkUIUpdateFlag();
                break;
            case (Event.RaidButtonClick, _):
                GameModel.IsRaid = User.Instance.RaidTickets > 0;
                break;
            case (SceneApplication.SceneLoadEvent, _) when !User.Instance.UserShopPackageDeliverUpdated:
                GameData.Instance.UpdatePetStat();
                break;
        }
    }

    /// <summary>Asks for one <see cref="UpdateUI"/> at the end of this frame.</summary>
    public void MarkUIUpdateFlag() => _userInfoUpdateFlag = true;

    /// <summary>Redraws the scene's interface.</summary>
    public virtual void UpdateUI()
    {
    }

    /// <summary>The damage of a special shot: double for a nut shot, triple for a head shot.</summary>
    public virtual double OnSpecialshotHit(double damage, SpecialshotInfo.SpecialshotType type)
    {
        switch (type)
        {
            case SpecialshotInfo.SpecialshotType.NotSpecial:
                return damage;
            case SpecialshotInfo.SpecialshotType.Nutshot:
                return damage * 2;
            case SpecialshotInfo.SpecialshotType.Headshot:
                return damage * 3;
            default:
                Log.Error($"대응되지 않은 {type.GetType().Name} 유형이 있습니다. ({type})");
                return damage;
        }
    }

    /// <summary>Starts the scene's music, or its event version, unless that was the last one started.</summary>
    public virtual void PlayBgm()
    {
        var name = CurrentEnvironment == GameEnvironmentState.EventEffect
            ? $"{Scenes.CurrentName}_{GameData.EventCode}"
            : Scenes.CurrentName;
        if (VTSoundManager.PlayingBgmName != name)
            VTSoundManager.PlayBgm(MusicFolder + name);
    }

    protected override void OnWake() => User.Instance.OnValuesChange += MarkUIUpdateFlag;

    protected override void OnStart() => PlayBgm();

    protected override void OnLateFrame()
    {
        // A save that met a damaged file moved it aside and kept every value in a new one.
        if (StoredSettings.TakeSetAsideFile() is { } setAside)
            UIAlertWindow.Show(Locale.Text(TextIds.SettingsResetTitle), Locale.Text(TextIds.SettingsRenewed, setAside));

        if (!_userInfoUpdateFlag)
            return;

        try
        {
            UpdateUI();
        }
        finally
        {
            _userInfoUpdateFlag = false;
        }
    }

    protected override void OnDestroy() => User.Instance.OnValuesChange -= MarkUIUpdateFlag;
}

/// <summary>A scene controller that knows its application's class.</summary>
public class GameController<TApplication> : GameController where TApplication : GameApplication
{
    public new TApplication app => (TApplication)base.app;
}
