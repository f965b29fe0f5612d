using Quorvel.Lobby;

namespace Quorvel.BattleView;

/// <summary>The banner that drops from the top of the lobby or the battle to announce a completed mission.</summary>
public sealed class UIMainGameMissionNotifyView : View<GameApplication>
{
    private const string BattleTweenId = "mission.notify.maingame";
    private const string MoveTweenId = "mission.notify.move";

    private Image icon = null!;
    private Label title = null!;
    private Label content = null!;
    private Tween? moveTween;

    private static List<ulong> Queue => GameData.Instance.CompleteMissions;

    /// <summary>The banner, out of sight above its parent, which should be the whole screen.</summary>
    public static SceneObject Build() =>
        Ui.Screen("MissionNotify",
                Ui.Panel("Window",
                        Ui.Glow("Glow", Color.White, 150).Pin(Anchor.Left, -14),
                        Ui.Icon("ImageIcon", size: 76).Pin(Anchor.Left, 23),
                        Ui.Heading("TextElementTitle").Tint(Theme.Gold).Align(Anchor.Left).Stretch(120, 16, 84, 58),
                        Ui.Note("TextElementContent").Wrapping().Stretch(120, 52, 84, 10),
                        Ui.Icon("Check", "check", 56).Pin(Anchor.Right, -20))
                    .Solid(false).Size(620, 112).Pin(Anchor.Top, 0, 130)
                    .With(Drop(BattleTweenId), Drop(MoveTweenId)))
            .With(new UIMainGameMissionNotifyView());

    /// <summary>Announces the oldest mission that has not been announced; the others wait for the next call.</summary>
    public void StartNotify()
    {
        if (Queue is not [var id, ..])
            return;

        Queue.RemoveAt(0);
        if (GameData.Instance.GetMission(id) is not { } mission)
            return;

        var path = "UI/Icon/" + mission.IconId;
        icon.Picture = Resources.Load<Picture>(path);
        if (icon.Picture is null)
            Log.Error("cannot find icon :: " + path);
        title.Text = mission.Name.Content;
        content.Text = mission.Explain.Content;
        (moveTween ??= Tweens.Find(MoveTweenId))?.Restart();
    }

    protected override void OnWake()
    {
        if (app.model is not MainLobbyModel)
            Queue.Clear();

        icon = Object.Child<Image>("Window/ImageIcon");
        title = Object.Child<Label>("Window/TextElementTitle");
        content = Object.Child<Label>("Window/TextElementContent");
        Object.Child<Image>("Window/Glow").Color = QVLUtility.UISceneColor;
    }

    protected override void OnStart()
    {
        if (Scenes.CurrentName == SceneNames.MainGameMode)
            moveTween = Tweens.Find(BattleTweenId);
        StartNotify();
    }

    // There and back; the steep ease makes it rest in view for most of the time.
    private static TweenPlayer Drop(string id) => new(AnimatedProperty.AnchoredPosition, new Vector2(0, -14), seconds: 1.8f)
    {
        Id = id,
        From = new Vector2(0, 130),
        Delay = 0.4f,
        Ease = Ease.OutExpo,
        Loops = 2,
        LoopKind = LoopKind.Yoyo,
        IsUnscaled = true,
    };
}
