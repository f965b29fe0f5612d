/*
 * Names the notifications that `GameController.OnNotification` matches together with their values,
 * except `AlertUpdate`, which the application's heartbeat sends and that method leaves alone.
 */
namespace Quorvel.Framework;

public partial class GameController
{
    /// <summary>The notifications that the lobby and the battle share.</summary>
    public static class Event
    {
        /// <summary>
        /// Its first value is turned into text and parsed as an `AuthProvider`, so an unknown name
        /// throws.
        /// </summary>
        public const string SetLoginModeForLinkAccount = "GameApp-SetLoginMode-LinkAccount";
        public const string ShowLoadingPanel = "loadingPanel@show";
        public const string HideLoadingPanel = "loadingPanel@hide";
        public const string ResetAndLoadIntro = "Game-ResetAndLoadIntro";
        public const string UpdateUI = "update_ui";
        public const string AlertUpdate = "lobby.alert.update";
        public const string ExitButtonClick = "scene.exitbutton@click";
        public const string RaidButtonClick = "lobby.raid.button@click";

        /// <summary>
        /// The option events need a first value of the exact type, such as a float for a volume; an
        /// int matches no case and is ignored.
        /// </summary>
        public const string BgmVolumeChange = "option.volume.bgm@change";
        public const string SfxVolumeChange = "option.volume.sfx@change";
        public const string VibrationChange = "option.vibration@change";
        public const string SleepChange = "option.sleep@change";
        public const string EnvironmentChange = "option.environment@change";
    }
}
