/*
 * Takes the game through its start, from the intro scene to the lobby, and through the ways in
 * which that start can stop. Most tests set up a fault on the network, in the configuration or in
 * the data folder, load the intro, wait for a window title and answer the window. Files are mostly
 * changed in the whileClosed callback of Relaunch, between two runs of the game. The tests at the
 * end skip the scene and call the version, event and agreement rules directly.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;
using Environment = Quorvel.Framework.EnvironmentEffectSelector.GameEnvironmentState;

namespace Quorvel.Game.Tests.Online;

public sealed class IntroTests
{
    /// <summary>
    /// Gives this platform a store address, so that the window asking for an update has a link to
    /// open. The doubled dollar sign lets single braces stand as JSON.
    /// </summary>
    private static readonly Dictionary<string, string> StoreLink = new()
    {
        ["CloudService/StoreLinks"] = $$"""{ "{{Device.PlatformName}}": "https://example.com/quorvel" }""",
    };

    [Fact]
    public void A_new_player_is_led_to_the_lobby_and_is_asked_nothing_the_next_time()
    {
        using var game = new TestGame();
        game.LoadScene(SceneNames.Intro);
        Assert.True(game.IsShown("CIPanel"));
        game.RunUntil(() => game.VisibleTexts().Contains("One squad stood in its way."));
        // Skipping is not offered on the first start; the second start below waits for this very
        // button.
        Assert.False(game.IsShown("SkipButton"));

        game.RunUntilShown("PolicyPanel");
        game.Click("Agree");
        game.RunUntilShown("Guest/Button");
        Assert.False(game.IsShown("Apple") || game.IsShown("CloseButton") || game.IsShown("PolicyPanel"));
        game.Click("Guest/Button");
        game.RunUntilShown("StartButton");
        var id = game.AccountId;
        Assert.Equal(Device.AppVersion + "-", game.TextOf("Version"));

        game.Click("Story");
        Assert.True(game.Shows(TextIds.StorySquad));

        game.Relaunch();
        game.LoadScene(SceneNames.Intro);
        game.RunUntilShown("SkipButton");
        game.Click("SkipButton");
        game.RunUntilShown("StartButton", seconds: 3);
        Assert.Equal(id, game.AccountId);
        // Both starts together made one creating call, so the second login found the first guest
        // and did not make another.
        Assert.Single(game.Network.CallsOf(FunctionNames.CreateUserInfo));

        game.Click("StartButton");
        game.RunUntil(() => Scenes.CurrentName == SceneNames.MainLobby);
        game.Run(1);
    }

    [Fact]
    public void The_selector_has_a_title_of_its_own_over_the_line_that_asks_for_a_choice()
    {
        using var game = new TestGame();
        game.OpenIntroUpToSelector();
        // Single fails on a second match too, so the title cannot merely repeat the line that asks
        // for a choice.
        Assert.Single(game.VisibleTexts(), text => text == Locale.Text(TextIds.ChooseSignIn));
        Assert.Equal(Locale.Text(TextIds.SignInTitle), game.TextOf("Layout/Title"));
    }

    [Fact]
    public void A_cancelled_sign_in_and_a_failed_login_each_bring_the_selector_back()
    {
        using var game = new TestGame();
        game.AllowErrors();
        game.OpenIntroUpToSelector();
        game.Click("Google/Button");
        game.RunUntilShown("Passphrase");
        game.Click("Window/CloseButton");

        // Set after the cancelled sign-in, and made to last: the call keeps failing until Mend,
        // however often the game tries.
        game.Network.Fail(FunctionNames.CreateUserInfo, CloudFailure.NotAuthorized, TestNetwork.Always);
        game.RunUntilShown("Guest/Button");
        game.Click("Guest/Button");
        game.RunUntil(() => game.Shows(TextIds.SignInFailedTitle));
        game.ClickText(Locale.Text(TextIds.Ok));
        game.RunUntilShown("Guest/Button");
        Assert.False(Services.User.LoggedIn);

        game.Network.Mend();
        game.Click("Guest/Button");
        game.RunUntilShown("StartButton");
    }

    /// <summary>
    /// Of the three rows, the update is the one whose button opens the store, hence one link there
    /// and none for the others.
    /// </summary>
    [Theory]
    [InlineData("ServerState", "OK", TextIds.ServerClosedTitle, 0)]
    [InlineData("GameVersionCode", "999", TextIds.UpdateNeededTitle, 1)]
    [InlineData("Notice_Version", null, TextIds.StartUpFailedTitle, 0)]
    public void A_start_up_that_cannot_go_on_says_why_and_its_button_quits(string key, string? value, string title, int links)
    {
        using var game = new TestGame(new EngineOptions { ResourceOverrides = StoreLink });
        game.AllowErrors("Notice_Version");
        game.Backend.Operator.Configure(key, value);

        game.LoadScene(SceneNames.Intro);
        game.RunUntil(() => game.Shows(title));
        // The extra second gives the loading view time to go, so that it does not stay up behind
        // the message.
        game.Run(1);
        Assert.False(game.IsShown("LoadingView"));
        game.ClickText(Locale.Text(TextIds.QuitGame));

        game.RunUntil(() => game.HasFinished);
        Assert.Equal(links, game.Platform.OpenedLinks.Count);
    }

    [Fact]
    public void A_refused_configuration_at_the_start_is_named_as_the_reason()
    {
        using var game = new TestGame();
        game.AllowErrors();
        game.Network.Fail("FetchConfiguration");

        game.LoadScene(SceneNames.Intro);

        game.RunUntil(() => game.Shows(TextIds.StartUpFailedTitle));
        // Fail was given no kind of failure, and the message shown to the player ends with
        // Internal as the reason.
        Assert.Contains(game.VisibleTexts(), text => text.EndsWith("Injected failure: Internal"));
    }

    [Theory]
    [InlineData(FolderProblem.Taken, SystemLanguage.English, "Close that copy first, then start this one again.")]
    [InlineData(FolderProblem.NotWritable, SystemLanguage.English, "Make the folder writable")]
    [InlineData(FolderProblem.LeadsNowhere, SystemLanguage.English, "/data is a link to /mnt/disk, which leads nowhere.")]
    [InlineData(FolderProblem.Taken, SystemLanguage.Korean, "먼저 종료한 뒤")]
    [InlineData(FolderProblem.NotWritable, SystemLanguage.Korean, "쓰기 권한을 주거나")]
    [InlineData(FolderProblem.LeadsNowhere, SystemLanguage.Korean, "/data은(는) /mnt/disk을(를) 가리키는 링크")]
    public void A_data_folder_that_the_program_refused_is_named_with_what_to_do(
        FolderProblem problem, SystemLanguage language, string advice)
    {
        using var game = new TestGame();
        game.AllowErrors();
        Locale.Initialize();
        Locale.Language = language;
        // The system's own words belong to the row without write permission, and the link with its
        // target to the row that leads nowhere. Elsewhere they are empty.
        var detail = problem == FolderProblem.NotWritable ? "Access to the path '/data/Quorvel' is denied." : "";
        var (link, target) = problem == FolderProblem.LeadsNowhere ? ("/data", "/mnt/disk") : ("", "");
        // Connects the same cloud again, now with the refusal attached; the failing configuration
        // fetch below then stops the start, and the window has to explain it by the folder.
        CloudLink.Connect(CloudLink.Cloud, new FolderRefusal(problem, "/data/Quorvel", detail, link, target));
        game.Network.Fail("FetchConfiguration");

        game.LoadScene(SceneNames.Intro);

        game.RunUntil(() => game.Shows(TextIds.StartUpFailedTitle));
        var text = Assert.Single(game.VisibleTexts(), text => text.Contains("/data/Quorvel"));
        Assert.Contains(advice, text);
        // An empty detail is contained in any text, so this check has force just in the
        // NotWritable row.
        Assert.Contains(detail, text);
        // A folder in use calls for closing the other copy, so the option to choose another folder
        // is left out there.
        Assert.Equal(problem != FolderProblem.Taken, text.Contains("--data-dir"));
        AssertSaysOnce(language, text, "/data/Quorvel", detail, link, target);
        game.ClickText(Locale.Text(TextIds.QuitGame));
        game.RunUntil(() => game.HasFinished);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Make it a file that you can read and write")]
    [InlineData(SystemLanguage.Korean, "읽고 쓸 수 있는 파일로")]
    public void Settings_that_the_system_refuses_are_named_with_what_to_do_and_left_as_they_are(
        SystemLanguage language, string advice)
    {
        using var game = new TestGame();
        Locale.Initialize();
        Locale.Language = language;
        var settings = Path.Combine(game.DataFolder, "settings.db");
        var kept = settings + ".kept";
        // A folder takes the place of the settings file, so opening it as a database fails
        // whatever rights the user has. The real file is kept beside it under another name.
        game.Relaunch(whileClosed: () =>
        {
            File.Move(settings, kept);
            Directory.CreateDirectory(settings);
        });
        game.ExpectError($"The settings file {settings} cannot be opened");
        // The language is chosen again after the relaunch, so that the window is checked in the
        // language of the row.
        Locale.Initialize();
        Locale.Language = language;

        game.LoadScene(SceneNames.Intro);

        game.RunUntil(() => game.Shows(TextIds.StartUpFailedTitle));
        var text = Assert.Single(game.VisibleTexts(), text => text.Contains(settings));
        Assert.Contains(advice, text);
        Assert.Contains(Locale.Text(TextIds.SettingsPartIsFolder, "settings.db"), text);
        Assert.Contains("--data-dir", text);
        AssertSaysOnce(language, text, settings, "settings.db");
        Assert.False(game.IsShown("PolicyPanel"));
        game.ClickText(Locale.Text(TextIds.QuitGame));
        game.RunUntil(() => game.HasFinished);
        Assert.True(Directory.Exists(settings));
        // The pattern would also match a file set aside as damaged, so finding the kept file alone
        // shows that nothing was moved or added.
        Assert.Equal([kept], Directory.GetFiles(game.DataFolder, "settings.db.*"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_read_only_settings_file_is_used_and_the_player_is_told_once_before_the_terms()
    {
        using var game = new TestGame();
        // This first run stores the agreement to the terms, which the later run must be able to
        // read from the file.
        game.OpenIntroUpToSelector();
        var settings = Path.Combine(game.DataFolder, "settings.db");
        ReadOnlyFile? readOnly = null;
        game.Relaunch(whileClosed: () => readOnly = new ReadOnlyFile(settings));
        using (readOnly)
        {
            game.LoadScene(SceneNames.Intro);
            game.RunUntil(() => game.Shows(TextIds.SettingsReadOnlyTitle));
            Assert.Contains(game.VisibleTexts(), text => text.Contains(settings));
            Assert.False(game.IsShown("PolicyPanel"));
            game.ClickText(Locale.Text(TextIds.Ok));

            // The agreement was read from the file, so the terms are not asked for again.
            game.RunUntilShown("Guest/Button");
            Assert.False(game.Shows(TextIds.SettingsReadOnlyTitle));
            // A second intro in the same run must not bring the notice back.
            game.LoadScene(SceneNames.Intro);
            game.RunUntilShown("Guest/Button");
            Assert.False(game.Shows(TextIds.SettingsReadOnlyTitle));
            // Relaunching inside the using block makes the game close while the file is still held
            // read-only.
            game.Relaunch();
        }
    }

    /// <summary>
    /// The window names the folder or file once, and says the rest in the player's language: in Korean, once the names and
    /// the system's own words are taken out, no Latin letter is left but those of the program's option.
    /// </summary>
    private static void AssertSaysOnce(SystemLanguage language, string text, params string[] names)
    {
        // Longer names go first because a short one may be part of a long one. Taking
        // "settings.db" out of its full path first would leave the folders behind, and their Latin
        // letters would fail the Korean check. Empty names are dropped because Replace throws on
        // an empty search text.
        var own = names.Where(name => name != "").OrderByDescending(name => name.Length).Aggregate(text, (rest, name) => rest.Replace(name, ""));
        // Formatting tags, the option and the game's name may appear in either language, so they
        // are removed before anything is counted.
        own = Regex.Replace(own, "<[^>]*>|--data-dir|Quorvel", "");
        if (language == SystemLanguage.English)
            Assert.True(Regex.Matches(own, "data folder|settings file", RegexOptions.IgnoreCase).Count <= 1, text);
        else
            Assert.DoesNotMatch("[A-Za-z]", own);
    }

    [Theory]
    [InlineData("account", "{\"Level\":")]
    [InlineData("profile", "{\"UserName\":")]
    public void A_damaged_account_or_profile_is_named_before_the_selector_comes_back_and_is_left_as_it_is(
        string column, string damaged)
    {
        using var game = new TestGame();
        game.AllowErrors();
        // The guest and its record must exist before the update below, which would otherwise match
        // no row.
        var id = game.Backend.SeedGuest(account => account.Level = 5);
        using var database = new SqliteConnection($"Data Source={game.DataFolder}/backend/backend.db;Pooling=false");
        database.Open();
        // A column name cannot be passed as a parameter, so it is put into the text; its values
        // are the two names in the rows above. The damaged value is JSON that breaks off after a
        // key.
        database.Execute($"UPDATE identities SET {column} = @damaged WHERE id = @id", new { id, damaged });

        game.OpenIntroUpToSelector();
        game.Click("Guest/Button");
        game.RunUntil(() => game.Shows(TextIds.SignInFailedTitle));

        Assert.Contains(game.VisibleTexts(), text => text.EndsWith("The saved record of this player is damaged and cannot be read. It has been left as it is."));
        game.ClickText(Locale.Text(TextIds.Ok));
        game.RunUntilShown("Guest/Button");
        Assert.False(game.Shows(TextIds.SignInFailedTitle));
        // Read straight from the database, past the game, to show that the broken text was neither
        // repaired nor overwritten.
        Assert.Equal(damaged, database.ExecuteScalar<string>($"SELECT {column} FROM identities WHERE id = @id", new { id }));
    }

    [Theory]
    [InlineData("a page of the index overwritten")]
    [InlineData("a NULL key")]
    [InlineData("a column renamed in the stored definition")]
    public void Damaged_settings_are_reset_and_the_player_is_told_before_the_terms(string damage)
    {
        using var game = new TestGame();
        game.OpenIntroUpToSelector();
        var settings = Path.Combine(game.DataFolder, "settings.db");

        game.Relaunch(whileClosed: () =>
        {
            // Without pooling the connection really closes on disposal, so no handle on the file
            // is left when the game opens it again.
            using var other = new SqliteConnection($"Data Source={settings};Pooling=False");
            switch (damage)
            {
                case "a NULL key":
                    other.Execute("INSERT INTO settings (key, value) VALUES (NULL, 1)");
                    break;
                case "a column renamed in the stored definition":
                    // With writable_schema on, the update changes the stored text of the table
                    // definition and leaves the rows alone. Queries that name the column "value"
                    // then no longer find it.
                    other.Execute("""
                        PRAGMA writable_schema = ON;
                        UPDATE sqlite_schema SET sql = replace(sql, 'value', 'worth') WHERE name = 'settings';
                        """);
                    break;
                default:
                    // As "dd if=/dev/urandom of=settings.db bs=4096 seek=2 count=1 conv=notrunc" does.
                    using (var file = new FileStream(settings, FileMode.Open))
                    {
                        // Offset 8192 is the start of the third page of 4096 bytes, so the file
                        // header on the first page stays intact and the file still looks like a
                        // database.
                        file.Position = 2 * 4096;
                        // The filling is the same on each run: it begins 11, 48, 85, and index 7
                        // gives 270, which the cast to a byte wraps to 14.
                        file.Write(Enumerable.Range(0, 4096).Select(index => (byte)(index * 37 + 11)).ToArray());
                    }
                    break;
            }
        });
        game.ExpectError("settings were damaged");
        game.LoadScene(SceneNames.Intro);

        game.RunUntil(() => game.Shows(TextIds.SettingsResetTitle));
        Assert.Contains(game.VisibleTexts(), text => text.Contains($"{settings}.damaged-"));
        Assert.False(game.IsShown("PolicyPanel"));
        game.ClickText(Locale.Text(TextIds.Ok));
        // The agreement was lost with the old settings, so the terms have to be accepted again.
        game.RunUntilShown("PolicyPanel");
        game.Click("Agree");
        game.RunUntilShown("Guest/Button");

        game.Relaunch();
        game.LoadScene(SceneNames.Intro);
        game.RunUntilShown("Guest/Button");
        Assert.False(game.Shows(TextIds.SettingsResetTitle));
    }

    [Fact]
    public void Settings_that_break_while_the_game_runs_go_to_a_new_file_whole_and_the_player_is_told()
    {
        using var game = TestGame.SignedIn(SceneNames.MainLobby, TestAccounts.Advanced);
        var settings = Path.Combine(game.DataFolder, "settings.db");
        StoredSettings.SetInt("Environment", (int)Environment.SnowEffect);
        StoredSettings.Save();
        // The value has to be in the file before the damage is done, since the end of the test
        // expects it to be rescued from there.
        StoredSettings.Flush();
        using (var other = new SqliteConnection($"Data Source={settings};Pooling=False"))
        {
            // Moves what is in the write-ahead log into the main file and empties the log.
            // Otherwise a good copy of the page could still be read from the log and hide the
            // damage.
            other.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
            // The game and the other connection both have the file open, so the stream must allow
            // them to go on reading and writing.
            using (var file = new FileStream(settings, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
            {
                file.Position = 2 * 4096;
                file.Write(Enumerable.Range(0, 4096).Select(index => (byte)(index * 37 + 11)).ToArray());
            }

            // A write by another connection makes the game's own read the damaged page from the file.
            other.Execute("PRAGMA user_version = 1");
        }

        game.ExpectError("settings were damaged");
        StoredSettings.SetFloat("BgmVolume", 0.25f);
        StoredSettings.Save();
        game.RunUntil(() => game.Shows(TextIds.SettingsResetTitle));
        Assert.Contains(game.VisibleTexts(), text => text.Contains($"{settings}.damaged-"));
        game.ClickText(Locale.Text(TextIds.Ok));

        game.Relaunch();
        // One value was stored before the damage and one after it; both must be in the new file,
        // where SnowEffect is stored as 2.
        Assert.Equal((0.25f, 2), (StoredSettings.GetFloat("BgmVolume"), StoredSettings.GetInt("Environment")));
    }

    [Fact]
    public void A_damaged_guest_key_is_mended_from_its_copy_or_named_and_never_replaced_unasked()
    {
        using var game = new TestGame();
        game.OpenIntroUpToSelector();
        game.Click("Guest/Button");
        game.RunUntilShown("StartButton");
        var id = game.AccountId;
        var device = Path.Combine(game.DataFolder, TestBackend.PlayerDevice);
        var (file, copy) = (Path.Combine(device, "guest.secret"), Path.Combine(device, "guest-copy.secret"));
        var secret = File.ReadAllText(file);

        // The key is cut to its first 32 characters while the copy stays whole, so the game can
        // mend the one from the other.
        game.Relaunch(whileClosed: () => File.WriteAllText(file, secret[..32]));
        game.LoadScene(SceneNames.Intro);
        game.RunUntil(() => game.Shows(TextIds.DeviceRepairedTitle));
        Assert.Contains(game.VisibleTexts(), text => text.Contains($"{file}.damaged-"));
        game.ClickText(Locale.Text(TextIds.Ok));
        game.RunUntilShown("StartButton");
        Assert.Equal(id, game.AccountId);

        game.AllowErrors();
        game.Relaunch(whileClosed: () =>
        {
            // Now both files hold 64 letters z, so neither can mend the other.
            File.WriteAllText(file, new string('z', 64));
            File.WriteAllText(copy, new string('z', 64));
        });
        game.LoadScene(SceneNames.Intro);
        game.RunUntil(() => game.Shows(TextIds.SignInFailedTitle));
        Assert.Contains(game.VisibleTexts(), text => text.Contains($"{file}.damaged-") && text.Contains($"{copy}.damaged-"));
        // The damaged key was moved aside and no new one was written in its place, which would
        // have made the player a different guest.
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_server_out_of_reach_at_the_start_is_named_as_the_reason()
    {
        using var game = new TestGame();
        game.AllowErrors();
        game.Network.IsOnline = false;

        game.LoadScene(SceneNames.Intro);

        game.RunUntil(() => game.Shows(TextIds.StartUpUnreachable));
    }

    /// <summary>
    /// With 35 as the last number, a next version of 36 makes the build Current and one of 35 makes
    /// it Next. A lowest version of 40 calls for an update, and so does a last part that is no
    /// number, even when both limits are 0.
    /// </summary>
    [Theory]
    [InlineData("1.0.35", 30, 36, VersionState.Current)]
    [InlineData("1.0.35", 30, 35, VersionState.Next)]
    [InlineData("1.0.35", 40, 50, VersionState.NeedUpdate)]
    [InlineData("1.0.beta", 0, 0, VersionState.NeedUpdate)]
    public void A_build_is_judged_by_its_last_number(string version, long lowest, long next, VersionState expected) =>
        Assert.Equal(expected, FirebaseService.JudgeVersion(version, lowest, next));

    /// <summary>
    /// An event that ends clears its own effect but leaves rain alone; one that starts replaces the
    /// rain. With the same code twice, nothing changes.
    /// </summary>
    [Theory]
    [InlineData(Environment.EventEffect, "halloween", "normal", Environment.NoEffect)]
    [InlineData(Environment.RainEffect, "halloween", "normal", Environment.RainEffect)]
    [InlineData(Environment.RainEffect, "normal", "halloween", Environment.EventEffect)]
    [InlineData(Environment.RainEffect, "halloween", "halloween", Environment.RainEffect)]
    public void Only_the_start_or_end_of_an_event_changes_the_weather(
        Environment stored, string last, string now, Environment expected)
    {
        using var game = new TestGame();
        StoredSettings.SetInt("Environment", (int)stored);
        StoredSettings.SetString("LastEventCode", last);

        new IntroModel { policyChangedText = "" }.LoadEventCode(now);

        // The new code is stored as well, so the next start compares against it and leaves the
        // weather alone.
        Assert.Equal(((int)expected, now), (StoredSettings.GetInt("Environment"), StoredSettings.GetString("LastEventCode")));
    }

    /// <summary>
    /// The later document changed at 200, and an agreement at exactly 200 does not count, while 201
    /// does. Text that is no number counts as no agreement.
    /// </summary>
    [Theory]
    [InlineData("200", false)]
    [InlineData("201", true)]
    [InlineData("damaged", false)]
    public void The_agreement_must_be_later_than_both_documents(string agreedAt, bool expected)
    {
        using var game = new TestGame();
        StoredSettings.SetString(IntroModel.PolicyAgreementKey, agreedAt);
        var model = new IntroModel { policyChangedText = """{ "privacyPolicy": 200, "termsAndConditions": 100 }""" };

        model.LoadPolicyAgreed();

        Assert.Equal(expected, model.policyAgreed);
    }
}
