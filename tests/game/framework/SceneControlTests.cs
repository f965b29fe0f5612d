/*
 * Tests the controller and the way from scene to scene: merged redraws, the heartbeat, raids,
 * damage, loading, renewed sign-in, reset and account linking. Most tests start on the bare stage
 * from OnStage and send events through App.Notify; those about signing in start a whole TestGame.
 * One test changes scenes a hundred times through UseAndLeaveScene and counts what remains, with
 * CountedTextures recording the painting.
 */
using System.Runtime.CompilerServices;
using static Quorvel.Online.UserService;

namespace Quorvel.Game.Tests.Framework;

public class SceneControlTests : StageTest
{
    [Fact]
    public void Many_changes_of_the_record_in_a_frame_redraw_once()
    {
        using var game = OnStage();
        // Earlier redraws are counted as well, so the test compares against this starting value.
        var before = App.controller.Redraws;
        User.Instance.Gem += 1;
        User.Instance.Exp += 1;
        App.Notify(GameController.Event.UpdateUI);

        game.Step(3);

        Assert.Equal(before + 1, App.controller.Redraws);
    }

    [Fact]
    public void The_heartbeat_beats_at_once_and_then_every_minute_of_game_time()
    {
        using var game = OnStage();
        // A low frame rate keeps the long stretches of game time down to a few hundred frames.
        game.FramesPerSecond = 10;
        // Returns the beats heard since the game began, not those of this stretch.
        int BeatsAfter(double seconds, float timeScale)
        {
            GameTime.Scale = timeScale;
            game.Run(seconds);
            return App.controller.Heard.Count(name => name == GameController.Event.AlertUpdate);
        }

        // Tuple items are evaluated from left to right, so time adds up: one beat by 59 seconds,
        // none more while time stands still, and the second by 61.
        Assert.Equal((1, 1, 2), (BeatsAfter(59, 1), BeatsAfter(10, 0), BeatsAfter(2, 1)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_raid_button_needs_a_ticket(int tickets, bool isRaid)
    {
        using var game = OnStage();
        (User.Instance.RaidTickets, GameModel.IsRaid) = (tickets, !isRaid);
        // The flag was set to the opposite of what is expected, so the test passes only if the
        // click really writes it.
        App.Notify(GameController.Event.RaidButtonClick);
        Assert.Equal(isRaid, GameModel.IsRaid);
    }

    [Theory]
    [InlineData(SpecialshotInfo.SpecialshotType.NotSpecial, 10)]
    [InlineData(SpecialshotInfo.SpecialshotType.Nutshot, 20)]
    [InlineData(SpecialshotInfo.SpecialshotType.Headshot, 30)]
    [InlineData((SpecialshotInfo.SpecialshotType)7, 10)]
    public void A_nut_shot_doubles_the_damage_a_head_shot_triples_it_and_an_unknown_kind_is_logged_and_changes_nothing(
        SpecialshotInfo.SpecialshotType kind, double damage)
    {
        using var game = OnStage();
        // The value 7 has no name in the enum but can be cast to it, and it is the one case that
        // may log an error.
        if (!Enum.IsDefined(kind))
            game.ExpectError("대응되지 않은 SpecialshotType 유형이 있습니다. (7)");

        Assert.Equal(damage, App.controller.OnSpecialshotHit(10, kind));
    }

    [Fact]
    public void The_raid_of_the_weekday_stays_past_midnight()
    {
        using var game = OnStage();
        Assert.Equal(3, GameModel.RaidChapter);
        game.Clock.Advance(TimeSpan.FromDays(1));
        // The chapter is fixed when the game starts. A day later it is still 3, and the relaunch
        // then picks 4 for the new weekday.
        Assert.Equal(3, GameModel.RaidChapter);

        game.Relaunch();
        Assert.Equal(4, GameModel.RaidChapter);
    }

    [Fact]
    public void The_loading_scene_hands_the_parameters_to_the_next_application()
    {
        using var game = OnStage();
        LoadingManager.LoadSceneWithLoading(Stage, ("playingChapter", 5));
        game.Step();
        Assert.Equal(SceneNames.Loading, Scenes.CurrentName);
        Assert.NotEmpty(game.TextOf("Tip/SubText"));

        game.RunUntil(() => Scenes.CurrentName == Stage);

        Assert.Equal(5, App.Parameters!["playingChapter"]);
        // The object that carried the parameters must be gone once they are handed over.
        Assert.Null(Scenes.Find<LoadingParamsSender>());
    }

    [Fact]
    public void An_expired_sign_in_is_renewed_before_the_next_scene_loads()
    {
        using var game = new TestGame();
        game.OpenIntroUpToSelector();
        game.Click("Layout/Google");
        game.FillSignInSheet();
        game.RunUntilIdle();
        game.Clock.Advance(TimeSpan.FromHours(2));
        // Makes sure that the two hours did outlast the token; without this the renewal below
        // would prove nothing.
        Assert.True(AuthProviderSignin.Current!.IsTokenExpired);

        game.Enter(SceneNames.MainLobby);

        Assert.Contains(game.Logged, entry => entry.Message == "Reconnect : LoadingManager");
        Assert.False(AuthProviderSignin.Current.IsTokenExpired);
    }

    /// <summary>
    /// The cut runs from the first opening bracket to the last closing one. In "a[b]c[d]e" that
    /// leaves "a" and "e" for the main line and "b]c[d" for the second. Without brackets the second
    /// is null.
    /// </summary>
    [Theory]
    [InlineData("Run[fast]", "Run", "fast")]
    [InlineData("Run", "Run", null)]
    [InlineData("a[b]c[d]e", "ae", "b]c[d")]
    public void The_bracketed_part_of_a_tip_is_its_second_line(string tip, string main, string? second) =>
        Assert.Equal((main, second), LoadingManager.SplitTip(tip));

    [Fact]
    public void A_hundred_scene_changes_leave_nothing_behind()
    {
        using var game = OnStage();
        game.FramesPerSecond = 5;
        var textures = new CountedTextures();
        using var atlas = new PictureAtlas(textures) { WaitsForSharpness = true };
        // The first round is a warm-up: what is loaded once and kept belongs to the baseline
        // counted after it.
        var left = new List<WeakReference> { UseAndLeaveScene(game, atlas) };
        static int CountComponents() => Scenes.FindAll<Component>(includeInactive: true).Count;
        var (components, pictures) = (CountComponents(), textures.Pictures);

        // AddRange walks the lazy sequence, so the hundred rounds run here.
        left.AddRange(Enumerable.Range(0, 100).Select(_ => UseAndLeaveScene(game, atlas)));
        GC.Collect();

        // The picture count only grows, so equality means that a hundred further rounds painted
        // nothing new.
        Assert.Equal((components, pictures), (CountComponents(), textures.Pictures));
        // Guards against a pass in which nothing was ever painted.
        Assert.NotEqual(0, pictures);
        Assert.DoesNotContain(left, controller => controller.IsAlive);
        Assert.Empty(BackStack);
    }

    [Fact]
    public void The_reset_forgets_the_device_and_does_not_fake_a_new_day()
    {
        using var game = OnStage();
        GameOptions.BgmVolume = 0.2f;

        App.Notify(GameController.Event.ResetAndLoadIntro);
        // The volume going back to 1 is the sign that the stored options have been wiped.
        game.RunUntil(() => GameOptions.BgmVolume == 1);
        var attendance = User.Instance.AttendanceCount;
        // The minute tick is called by hand between the wipe and the load of the intro, where a
        // forgotten last visit could pass for a new day. The pending load checked below proves
        // that the tick fell into that gap.
        GameData.Instance.MinuteTick!();

        Assert.True(Scenes.IsLoadPending);
        Assert.Equal(attendance, User.Instance.AttendanceCount);
    }

    [Theory]
    [InlineData(LinkUserResult.TransferFailed, TextIds.LinkFailed, AuthProvider.Guest)]
    [InlineData(LinkUserResult.AlreadyLinkedAccount, TextIds.AlreadyLinked, AuthProvider.Guest)]
    [InlineData(LinkUserResult.Success, TextIds.LinkSucceeded, AuthProvider.Google)]
    public void The_end_of_a_link_is_told_and_only_success_keeps_the_provider(
        LinkUserResult result, string textId, AuthProvider kept)
    {
        using var game = OnStage();
        // The provider is already switched when the result arrives, so a failure has to put it
        // back to Guest.
        Services.User.CurrentAuthProvider = AuthProvider.Google;
        App.view.ShowLoadingPanel();

        App.controller.CompleteLinkGuestAccount(result);
        game.Step();

        Assert.Contains(Locale.Text(textId), game.VisibleTexts());
        Assert.Equal(kept, Services.User.CurrentAuthProvider);
        Assert.False(App.view.LoadingPanelCanvas!.Object.IsActive);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("999", false)]
    public void The_next_version_of_the_game_calls_the_unqualified_functions(string nextVersionCode, bool isUnqualified)
    {
        using var game = new TestGame();
        // Configured before signing in, because the check looks at the very first call.
        game.Backend.Operator.Configure("NextVersionCode", nextVersionCode);

        game.SignIn();

        Assert.Equal(isUnqualified, game.Network.Calls[0].Call.Qualifier is null);
    }

    [Fact]
    public void A_link_that_throws_ends_as_a_failed_one()
    {
        using var game = OnStage();
        game.SignIn();
        App.view.ShowLoadingPanel();

        // The account service refuses, with an exception, to link a guest to a guest.
        game.ExpectError("게스트 계정으로 이전할 수 없습니다.");
        App.Notify(GameController.Event.SetLoginModeForLinkAccount, nameof(AuthProvider.Guest));
        // The panel closing marks the end of the attempt; an exception must not leave it covering
        // the screen.
        game.RunUntil(() => !App.view.LoadingPanelCanvas!.Object.IsActive, seconds: 5);

        Assert.Equal(Locale.Text(TextIds.LinkFailed), UIToastMessage.Instance?.ShownText);
    }

    /// <summary>
    /// Kept out of line so that no reference to the controller lingers in the caller's frame, where
    /// it could keep the object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference UseAndLeaveScene(TestGame game, PictureAtlas atlas)
    {
        var controller = new WeakReference(App.controller);
        QVLUtility.ShowToastMessage("Toast");
        QVLUtility.ShowSystemMessage("News");
        QVLUtility.ShowAlertWindow("Alert", "");
        GoBack();
        // Going back closed the alert. This window and the five-second shake are still running
        // when the scene is left, so the change of scene has to clear them up.
        QVLUtility.ShowPauseWindow();
        App.view.ShakeCamera(GameView.CameraShakeStrength.Weak, 5);
        game.Step(2);
        var frame = new DrawList();
        DrawPasses.Collect(frame, Device.ScreenSize);
        atlas.Prepare(frame);

        LoadingManager.LoadSceneWithLoading(Stage);
        // The old scene bears the same name as the next one. Without this step into the loading
        // scene, the condition below would hold at once.
        game.Step();
        game.RunUntil(() => Scenes.CurrentName == Stage);
        return controller;
    }

    /// <summary>
    /// Counts writes and stores no pixels. All textures share the number 1, so the count covers
    /// them together.
    /// </summary>
    private sealed class CountedTextures : ITextureStore
    {
        /// <summary>How many have been painted into any texture.</summary>
        public int Pictures { get; private set; }

        public uint Create(int width, int height) => 1;

        public void Write(uint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) => Pictures++;

        public void Delete(uint texture) { }
    }
}
