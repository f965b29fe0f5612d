/*
 * Drives the lobby's panels in a running game and checks what they draw and where the back key
 * leads. Each test starts a game of its own, disposed when the test ends, and acts on it by
 * clicks, typing or key presses. The tour gathers faults from its stops and asserts once at the
 * end, whereas the back key tests assert after each press, since there the order of closing is
 * what matters.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Lobby;

public sealed class PanelTests
{
    [Theory]
    [InlineData(false, "en")]
    [InlineData(true, "en")]
    [InlineData(true, "ko")]
    public void No_panel_shows_a_clipped_or_unfilled_text_or_lacks_a_picture(bool isAdvanced, string language)
    {
        using var game = LobbyTour.Start(isAdvanced ? TestAccounts.Advanced : TestAccounts.PastTutorials, language, false);
        List<string> faults = [];

        // The callback only records, so one run reports the faults of the whole walk, each with
        // the stop where it appeared.
        new PanelTour(game, stop =>
        {
            // Besides clipped text, the pattern catches a bare ten-digit number, an unfilled
            // placeholder such as "{0" and a tag such as "<size=" that is still in the plain text.
            faults.AddRange(game.VisibleLabels()
                .Where(label => label.GetInParents<UIUserInfoHudView>() is null)
                .Where(label => label.Overflows || Regex.IsMatch(label.PlainText, @"\b\d{10}\b|\{\d|<\w+="))
                .Select(label => $"{stop}: {label.PlainText}"));
            // A wholly transparent image without a picture draws nothing and is therefore no
            // fault.
            faults.AddRange(Scenes.FindAll<Image>()
                .Where(image => image is { KeepsAspect: true, Picture: null, Alpha: > 0 } && !MayBeEmpty(image))
                .Select(image => $"{stop}: {image.Object.Path}"));
        }).Walk();

        Assert.Empty(faults);
        Assert.True(game.IsOnMainScreen);

        static bool MayBeEmpty(Image image) =>
            image.GetInParents<UIInventoryItemElement>() is { isEnable: false }
            || image.GetInParents<UIToastMessage>() is not null
            || image.GetInParents<UIMainGameMissionNotifyView>() is not null;
    }

    [Fact]
    public void The_back_key_closes_a_pop_up_before_its_panel()
    {
        using var game = InLobby.Start();
        (string[] Clicks, string PopUp)[] cases =
        [
            (["PetButton", "EventButton"], "EquipPopup"),
            (["PetButton", "LevelUpButton"], "LevelUpPopup"),
            (["InventoryButton", "EquippedPetA/ElementCover"], "EquipPetPopup"),
            (["MissionButton", "ToggleTutorial", "RewardButton"], "CompletePanel"),
        ];
        // The cases share one game, so the second press must bring back the main screen from which
        // the next case clicks.
        foreach (var (clicks, popUp) in cases)
        {
            game.ClickThrough(clicks);
            Assert.True(game.IsShown(popUp), popUp);

            game.PressBack();
            Assert.False(game.IsShown(popUp) || game.IsOnMainScreen, popUp);
            game.PressBack();
            Assert.True(game.IsOnMainScreen, popUp);
        }
    }

    [Theory]
    [InlineData("AttendanceButton", "AttendanceWindow")]
    [InlineData("GraphButton", "GraphPanel")]
    public void The_back_key_closes_a_window_of_the_main_screen_and_does_not_ask_to_quit(string opener, string window)
    {
        using var game = InLobby.Start();
        game.Click(opener);
        Assert.True(game.IsShown(window));

        game.PressBack();
        Assert.False(game.IsShown(window));
        Assert.False(UIAlertWindow.IsShowing);
        Assert.True(game.IsOnMainScreen);
    }

    [Fact]
    public void A_coupon_code_is_logged_and_redeems_nothing()
    {
        using var game = InLobby.Start();
        game.ClickThrough("MenuButton", "Buttons/Coupon");
        // Counted once the coupon window is open, so calls made on the way there do not matter.
        var calls = game.Network.Calls.Count;

        game.Type("InputButton", "HOURGLASS");
        game.ClickThrough("Confirm");

        Assert.Contains(game.Logged, entry => entry.Message == "HOURGLASS");
        Assert.Equal(calls, game.Network.Calls.Count);
    }
}
