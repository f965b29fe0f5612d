using Quorvel.BattleView;

namespace Quorvel.Lobby;

/// <summary>The scene "MainLobby": the main screen, and over it one hidden panel for each feature.</summary>
internal static class LobbyScene
{
    [Scene(SceneNames.MainLobby)]
    private static SceneObject Build()
    {
        var view = new MainLobbyView();
        var stats = StatScreen.Build();
        var attendance = AttendanceScreen.Build();

        // From back to front: the album, the pets and the inventory can be opened over the personal room.
        SceneObject[] panels =
        [
            RoomScreen.Build().Capture(out view._agitView),
            AlbumScreen.Build().Capture(out view._albumLobby),
            PetScreen.Build().Capture(out view._petLobby),
            InventoryScreen.Build().Capture(out view._inventoryView),
            MissionScreen.Build().Capture(out view._missionPanelView),
            VipScreen.Build().Capture(out view._vipPanelView),
            GiftScreen.Build().Capture(out view._giftPanel),
            ShopScreen.Build().Capture(out view._shopPanel),
            AdsScreen.Build().Capture(out view._adsPanel),
            stats,
            attendance,
        ];

        return SceneStage.Build(new MainLobbyApplication(), new MainLobbyModel(), view, new MainLobbyController(),
            [
                MainScreen.Build(view, stats, attendance),
                Ui.Screen("MainLobby", MenuScreen.Build().Inactive().Capture(out view._menuPanelView)),
                .. panels.Select(panel => panel.Inactive()),
                Ui.Node("WarmUp").With(new LobbyWarmUp()),
                UIMainGameMissionNotifyView.Build(),
                Ui.Screen("Tutorial").With(view._tutorialView = new TutorialView()),
            ])
            .Rename("View/Environment", "EnvironmentEffect");
    }
}
