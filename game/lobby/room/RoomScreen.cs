/*
 * Assembles the personal room and wires it to its view. Build makes the stat window first, because
 * the status button made in Buttons holds a reference to it and opens it. One slot number ties
 * together a pet's entry in Strolls, its button, its animator and its place among the player's
 * equipped pets.
 */
namespace Quorvel.Lobby;

/// <summary>The personal room: the squad's hideout, with the character, the pets and the way to their panels.</summary>
internal static class RoomScreen
{
    // Where each slot's pet starts, from the middle of the bottom edge, how far it strolls, and in how many seconds.
    private static readonly (float X, float Y, float Stroll, float Seconds)[] Strolls =
        [(-290, 340, 90, 4.3f), (290, 330, -80, 3.7f), (-250, 180, 130, 5.1f), (250, 170, -120, 4.7f)];

    public static SceneObject Build()
    {
        var view = new UIMainLobbyAgitView();
        var stats = StatWindow();
        var pets = Enumerable.Range(0, Strolls.Length).Select(slot => Pet(view, slot)).ToArray();
        // SetEquippedPetAnimators indexes this array by equipped slot, so Strolls needs an entry
        // for every slot of EquippedPetArray.
        view._petAnimators = Array.ConvertAll(pets, pet => pet.Require<Animator>());
        // The button bar is kept in the view's array so that SetButtonActive can hide it along
        // with the back button.
        view._stateObj = [Buttons(stats).DockBottom(106, LobbyUi.Margin, LobbyUi.Margin)];
        return Ui.Screen("Agit",
                Ui.Icon("Room", "UI/MainLobby/room").Stretch().Solid(),
                Ui.Icon("Neon", "UI/MainLobby/room_sign").Size(300, 170).Pin(Anchor.TopRight, -24, -140)
                    .With(new MainLobbyNeonHelper { offAlpha = 0.25f }),
                Ui.Icon("Character").Size(400, 483).Pin(Anchor.Bottom, 0, 320).Capture(out view._character),
                Ui.Screen("Pets", pets),
                LobbyUi.Header(TextIds.LobbyRoom, "home"),
                LobbyUi.BackButton().Sends(MainLobbyEventKey.PersonalAgitExitClick).Capture(out view._backButton))
            .With(view._stateObj).With(stats).With(view);
    }

    private static SceneObject Pet(UIMainLobbyAgitView view, int slot)
    {
        var (x, y, stroll, seconds) = Strolls[slot];
        // The stroll is an offset from the pinned place: slot 1 starts at x 290, moves by -80 to
        // 210 and comes back, without end.
        return Ui.Icon($"Pet{slot}", size: 180).Pin(Anchor.Bottom, x, y).AsButton().OnClick(() => view.OnClickPetImage(slot))
            .With(new Animator(), new TweenPlayer(AnimatedProperty.AnchoredPosition, new Vector2(stroll, 0), seconds)
            {
                IsRelative = true,
                Ease = Ease.InOutSine,
                Loops = Tween.Forever,
                LoopKind = LoopKind.Yoyo,
                PlaysOnEnable = true,
            });
    }

    private static SceneObject Buttons(SceneObject stats) =>
        Ui.Node("Buttons",
                MainScreen.NavigationButton("StatusButton", "person", TextIds.RoomStatus).OnClick(() => stats.SetActive(true)))
            .With(MainScreen.BelongingsButtons()).AsRow(10);

    private static SceneObject StatWindow()
    {
        var view = new UIMainLobbyAgitStatView();
        // Serves only as a template: the stat view takes the first child of "StatGroup", hides it
        // and copies it for each stat, so it must stay first.
        var row = Ui.Card("Row",
                Ui.Heading("TextKey").Align(Anchor.Left).Share(),
                Ui.Number("TextValue", 30).Tint(Theme.Gold).Align(Anchor.Right).Width(260))
            .Height(68).AsRow().Pad(22, 0).With(new UIKeyValuePairView());
        return Ui.Modal("StatWindow",
            Ui.Window(TextIds.RoomStatus,
                Ui.CloseButton().OnClick(view.Close),
                Ui.Note("Hint", TextIds.RoomStatusHint).Tint(Theme.SecondText).Align(Anchor.Center),
                Ui.Column("StatGroup", row).Gap(8)))
            .With(view).Inactive();
    }
}
