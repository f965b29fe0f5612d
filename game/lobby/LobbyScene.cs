/*
 * Builds the lobby's object tree. Each row of LobbyPanels is built, made inactive and wired to the
 * shared view, and the main screen is then composed from that same view.
 */
using Quorvel.BattleView;

namespace Quorvel.Lobby;

/// <summary>The scene "MainLobby": the main screen, and over it one hidden panel of <see cref="LobbyPanels"/> each.</summary>
internal static class LobbyScene
{
    [Scene(SceneNames.MainLobby)]
    private static SceneObject Build()
    {
        var view = new MainLobbyView();
        // ToList builds and wires the panels here; left lazy, that would happen only after
        // MainScreen.Build had asked the view for two of them.
        var panels = LobbyPanels.All.Select(panel => Build(view, panel)).ToList();
        return SceneStage.Build(new MainLobbyApplication(), new MainLobbyModel(), view, new MainLobbyController(),
            [
                MainScreen.Build(view, view.Panel<UIMainLobbyStatPanelView>().Object,
                    view.Panel<UIMainLobbyAttendanceView>().Object),
                .. panels,
                Ui.Node("WarmUp").With(new LobbyWarmUp()),
                UIMainGameMissionNotifyView.Build(),
                Ui.Screen("Tutorial").With(view._tutorialView = new TutorialView()),
            ])
            .Rename("View/Environment", "EnvironmentEffect");
    }

    private static SceneObject Build(MainLobbyView view, LobbyPanel panel)
    {
        var screen = panel.Build().Inactive();
        view.Wire(panel, screen);
        // The wired object is the screen itself, not the holder around it.
        return panel.Holder is { } holder ? Ui.Screen(holder, screen) : screen;
    }
}
