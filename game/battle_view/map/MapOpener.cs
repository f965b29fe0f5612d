using Quorvel.Battle;

namespace Quorvel.BattleView;

/// <summary>Offers the chapter map whenever a replay could start: not in a raid, the warp stage or a timeslip.</summary>
public sealed class MapOpener : View<MainGameApplication>
{
    private SceneObject button = null!;
    private UIMapPanelView panel = null!;

    /// <summary>"MapButton" and "MapPanel".</summary>
    public static SceneObject Build()
    {
        var opener = new MapOpener();
        var map = UIMapPanelView.Build().Capture(out opener.panel);
        return Ui.Screen("Map",
                Ui.RoundButton("MapButton", "map", TextIds.MapCaption).AtSpot(HudSpot.Map).OnClick(opener.panel.Open)
                    .Capture(out opener.button),
                map)
            .With(opener);
    }

    protected override void OnLateFrame()
    {
        button.SetActive(app.model is { IsRaidStage: false, IsWarpStage: false, IsTimeslipTweening: false });
        if (!button.IsActive)
            panel.Close();
    }
}
