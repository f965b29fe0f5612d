namespace Quorvel.Lobby;

/// <summary>The three pet pop-ups, hidden.</summary>
internal static class PetPopups
{
    /// <summary>From a window's top to its contents.</summary>
    private const float Top = Theme.WindowHeaderHeight + 24;

    private const float LevelHeight = 396;

    public static SceneObject Buy(string name)
    {
        var view = new UIMainLobbyPetBuyPopView();
        return Popup(name, view,
                Stage(),
                Portrait().Capture(out view._mainImage),
                Ui.Title("PetName").Tint(Theme.Gold).Capture(out view._petText),
                Ui.Row("CostPanel",
                    Ui.Icon("Gem", size: 54).Capture(out view._gemImage),
                    Ui.Number("Text", 42).FitWidth().Capture(out view._costText)),
                Buttons(view, Theme.Buy))
            .Capture("Window/Buttons/0/Text", out view._buttonText0)
            .Capture("Window/Buttons/1/Text", out view._buttonText1);
    }

    public static SceneObject Equip(string name)
    {
        var view = new UIMainLobbyPetEquipPopView();
        return Popup(name, view,
            Stage(),
            Portrait().Capture(out view._mainImage),
            Ui.Title("PetName").Tint(Theme.Gold).Capture(out view._PetName),
            Ui.Number("TypeText", 26).Width(140).Pin(Anchor.TopLeft, 36, -120).Floating().Capture(out view._typeText),
            Ui.Node("Stats").Height(116),
            Stat("HP", "heart", -159, 188).Capture(out view._hp),
            Stat("AttackPower", "swords", 159, 188).Capture(out view._attackPower),
            Stat("AttackSpeed", "fast_forward", -159, 124).Capture(out view._attackSpeed),
            Stat("AttackRange", "target", 159, 124).Capture(out view._attackRange),
            Buttons(view, Theme.Primary));

        static SceneObject Stat(string name, string icon, float x, float y) =>
            Ui.Well(name,
                    Ui.Icon("Icon", icon, 36).Pin(Anchor.Left, 10),
                    Ui.Note("Text").FontSize(22).Tint(Theme.Text).Stretch(56, 0, 8, 0))
                .Size(306, 52).Pin(Anchor.Bottom, x, y).Floating();
    }

    public static SceneObject LevelUp(string name)
    {
        var view = new UIMainLobbyPetLevelupPopView();
        var button = LobbyUi.SwapButton("Button", TextIds.LevelUpButton).Size(400, 84).OnClick(view.OnClickYes)
            .Inner("Text", text => text.FontSize(32).Stretch(18, 4, 190, 10))
            .With(Ui.Counter("Frame", null).Rename("Icon", "Image").Size(156, 46).Pin(Anchor.Right, -20, 3)
                .Capture("Image", out view._gemImage).Capture(out view._costText));
        return Popup(name, view,
                Ui.Node("Levels", Ui.Icon("Arrow", "arrow_right", 44)).Height(LevelHeight),
                Level("Panel0", Theme.Text, out view._BeforePetImage, out view._BeforePetLevelText, out view._BeforePetStatText)
                    .Pin(Anchor.Top, -169, -Top),
                Level("Panel1", Theme.Good, out view._AfterPetImage, out view._AfterPetLevelText, out view._AfterPetStatText)
                    .Pin(Anchor.Top, 169, -Top),
                Ui.Node("Footer").Height(84),
                button.Pin(Anchor.Bottom, 0, 34).Floating())
            .Capture("Window/Button/Text", out view._buttonText)
            .With(LobbyUi.Swap(button));
    }

    private static SceneObject Popup(string name, PetPopView view, params SceneObject[] contents) =>
        Ui.Modal(name, Ui.Window(null, [Ui.CloseButton().OnClick(view.OnClickCancel), .. contents]))
            .Capture("Window/TitleText", out view._titleText).With(view).Inactive();

    private static SceneObject Stage() => Ui.Well("Stage", PanelPieces.Rays(Theme.Progress, 760)).Height(280).Clipped();

    private static SceneObject Portrait() => Ui.Icon("MainImage", size: 240).Pin(Anchor.Top, 0, -Top - 20).Floating();

    private static SceneObject Buttons(PetPopView view, ButtonStyle style) => Ui.Row("Buttons",
        Ui.Button("0", TextIds.ConfirmWord, style).OnClick(view.OnClickYes),
        Ui.Button("1", TextIds.Cancel).OnClick(view.OnClickCancel));

    private static SceneObject Level(string name, Color color, out Image image, out Label level, out Label stats) =>
        Ui.Well(name,
                Ui.Icon("Image", size: 170).Pin(Anchor.Top, 0, -12).Capture(out image)
                    .With(Ui.Number("Text", 36).Width(260).Tint(color).Pin(Anchor.Bottom, 0, -48).Capture(out level)),
                Ui.Sentence("StatText", size: 23).Tint(Theme.Text).DockBottom(150, sides: 8, edge: 10).Capture(out stats))
            .Size(286, LevelHeight).Floating();
}
