/*
 * Tests text lookup, the choice of language and the shipped texts. Most tests call Start, which
 * runs a game on a small table named demo with English and Korean entries and a device language of
 * the test's choosing. The last test reads the real resources instead and compares the two
 * languages.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quorvel.Game.Tests.Framework;

public class LocaleTests
{
    [Fact]
    public void The_files_of_a_language_make_one_table_and_a_missing_language_falls_back_to_English()
    {
        using var game = Start("fr");

        // The id is trimmed before the lookup. The JSON holds an escaped backslash, so the stored
        // text has a backslash and an n, which Locale turns into a line break.
        Assert.Equal("Good\nday", Locale.GetText(" 1 ", "demo"));
        Assert.Equal("3 left", Locale.GetTextFormat("2", "demo", 3));
        Assert.Null(Locale.GetTextFormat("9", "demo", 3));
        Assert.Null(Locale.GetText("1", "absent"));
        Assert.Equal("fr", Locale.GetLocaleCode());
    }

    [Fact]
    public void A_chosen_language_refreshes_the_strings_and_survives_a_restart()
    {
        using var game = Start("xx");
        var greeting = JsonConvert.DeserializeObject<LocaleString>("1", new LocaleIdStringConverter("demo"))!;

        Locale.Language = SystemLanguage.Korean;
        // The string object was made before the change, so its content must follow the language
        // without being read again.
        Assert.Equal("안녕", greeting.Content);

        game.Relaunch();
        Assert.Equal(SystemLanguage.Korean, Locale.Language);
        // The code follows the device, not the choice: the unknown xx gives en, while fr in the
        // test above comes back as it is.
        Assert.Equal("en", Locale.GetLocaleCode());
    }

    [Fact]
    public void Without_caching_the_language_of_the_device_holds()
    {
        using var game = Start("ko");
        Locale.Settings.cacheLanguage = false;
        var changes = 0;
        Locale.OnLanguageChanged += () => changes++;

        Locale.Language = SystemLanguage.French;

        // The change is still announced once, though the language read back is the device's.
        Assert.Equal((SystemLanguage.Korean, 1), (Locale.Language, changes));
    }

    [Fact]
    public void Every_shipped_text_is_defined_once_and_has_the_same_arguments_in_both_languages()
    {
        using var game = new TestGame();
        // Pairs each id with its set of placeholders. The pattern stops after the digit, so "{1}
        // of {0:N0}" becomes "{0{1": format, repeats and word order do not matter. A list keeps an
        // id that occurs in two files visible as a duplicate.
        static List<(string Id, string Arguments)> Texts(string code) =>
        [
            .. Resources.List($"Locale/main/{code}")
                .SelectMany(file => Resources.ReadJson<Dictionary<string, string>>(file)!)
                .Select(text => (text.Key,
                    string.Concat(Regex.Matches(text.Value, @"\{\d").Select(m => m.Value).ToHashSet().Order()))),
        ];
        var (english, korean) = (Texts("en"), Texts("ko"));

        Assert.Empty(english.CountBy(text => text.Id).Concat(korean.CountBy(text => text.Id)).Where(id => id.Value > 1).ToList());
        // Compared both ways, so an id that either language lacks shows up too.
        Assert.Empty(english.Except(korean).Concat(korean.Except(english)));
    }

    private static TestGame Start(string deviceLanguage)
    {
        var files = new Dictionary<string, string>
        {
            ["Locale/demo/en/first"] = """{ "1": "Good\\nday" }""",
            ["Locale/demo/en/second"] = """{ "2": "{0} left" }""",
            ["Locale/demo/ko/first"] = """{ "1": "안녕" }""",
        };
        return new TestGame(new EngineOptions { ResourceOverrides = files }) { Platform = { Language = deviceLanguage } };
    }
}
