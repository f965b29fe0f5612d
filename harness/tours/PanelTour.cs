/*
 * Walks the panels one group at a time, each private method starting from the main screen and
 * returning to it. Stop, inherited from Tour, records the paths it clicks, and Others uses that
 * record to visit the remaining lobby panels, so it has to run last. PopUp handles what may be
 * absent: without an opener it skips the stop, which is how one walk suits different accounts.
 */
namespace Quorvel.Harness;

/// <summary>Clicks through the panels in which the player buys and collects, stopping at each sight.</summary>
public sealed class PanelTour(TestGame game, Action<string> visit) : Tour(game, visit)
{
    /// <summary>Walks the whole tour and ends on the main screen. Stops that the account cannot afford are left out.</summary>
    public void Walk()
    {
        Game.Run(2);
        Stop("stats", "StatButton");
        Back();
        Inventory();
        Pets();
        Missions();
        Shop();
        Rewards();
        Stop("coupon", "MenuButton", "Buttons/Coupon");
        Back();
        // The Back before this closed only the coupon window, so the menu is still open to click
        // in. The Back(2) below closes the credits and the menu.
        Stop("credits", "Buttons/Creators");
        Stop("credits_members", "ToggleMembers");
        Back(2);
        Others();
    }

    /// <summary>Opens each panel of the lobby that has no stop of its own above, from the main screen.</summary>
    private void Others()
    {
        // Matches on the exact path given to Stop. Clicks made through Game.Click or PopUp are not
        // recorded, so a panel opened that way would be visited again.
        foreach (var panel in LobbyPanels.All.Where(panel => !Clicked.Contains(panel.Button)))
        {
            Stop(panel.Name, panel.Button);
            Back();
        }
    }

    private void Inventory()
    {
        Stop("inventory", "InventoryButton");
        PopUp("inventory_item", FirstIn("NormalContentPanel"));
        Stop("inventory_costumes", "ToggleCostume");
        // Picks the first tile with an empty title. If there is none, the null makes PopUp skip
        // the stop.
        PopUp("inventory_costume", Game.Find("CostumeContentPanel").Children.FirstOrDefault(IsNotWorn));
        Stop("inventory_pets", "TogglePet");
        PopUp("inventory_pet", FirstIn("PetContentPanel"));
        Back();

        static bool IsNotWorn(SceneObject tile) => tile.Child<Label>("TextElementTitle").Text == "";
    }

    private void Pets()
    {
        Stop("pets", "PetButton");
        PopUp("pet_level_up", Game.TryFind("LevelUpButton"));
        Stop("pets_coins", "ToggleTypeD");
        // Takes the last tile, so the panel must hold at least one.
        Game.Click(Game.Find("DTypeContentPanel").Children[^1]);
        PopUp("pet_buy", Game.Find("EventButton"));
        Back();
    }

    private void Missions()
    {
        Stop("missions", "MissionButton");
        Stop("missions_monthly", "ToggleMonthly");
        Stop("missions_tutorial", "ToggleTutorial");
        PopUp("missions_summary", Game.Find("RewardButton"));
        Stop("missions_collected");
        Back();
    }

    private void Shop()
    {
        Stop("shop", "ShopButton");
        Stop("shop_blue_gems", "Toggle3");
        Stop("shop_packs", "Toggle4");
        PopUp("shop_purchase", Game.Find("Viewport/Content").Children[1].Child("Button"));
        Stop("shop_after_purchase");
        Back();
    }

    private void Rewards()
    {
        Stop("vip", "VipButton");
        // Clicks nine times in a row; the screen settles and is visited only after the last click.
        Stop("vip_last", [.. Enumerable.Repeat("RightButton", 9)]);
        Back();

        Stop("ads", "AdsButton");
        Back();

        Stop("gifts", "GiftButton");
        // Only while a box is shown. The Back inside closes what the box opened, and the one after
        // the block closes the gift panel.
        if (Game.IsShown("Legend/Box"))
        {
            Stop("gift_question", "Legend/OpenGiftboxButton");
            Game.Click("Buttons/First");
            Game.Run(5);
            Stop("gift_won");
            Back();
        }

        Back();

        Stop("attendance", "AttendanceButton");
        PopUp("attendance_reward", FirstIn("AttendanceWindow/Window/Buttons"));
        Stop("attendance_collected");
        Game.Click("CloseButton");
    }

    private SceneObject? FirstIn(string path) => Game.Find(path).Children.FirstOrDefault();

    /// <summary>Clicks something, if it is there, and visits and closes what that opens.</summary>
    private void PopUp(string name, SceneObject? opener)
    {
        if (opener is null)
            return;
        // Read before the click, so that the difference afterwards is what the click opened and
        // still stands. With 2 exits before and 4 after, Back gets 2; if the window has closed
        // itself, it gets 0 and presses nothing.
        var open = GameData.Instance.ExitFunctionStack.Count;
        Game.Click(opener);
        Stop(name);
        Back(GameData.Instance.ExitFunctionStack.Count - open);
    }
}
