/*
 * Fills the attendance window and handles its clicks. OnWake spawns the tiles once, and OnEnable
 * refreshes them each time the window opens. A click goes to the controller, which grants the
 * reward if it is due, and the tiles are then redrawn.
 */
namespace Quorvel.Lobby;

/// <summary>The attendance rewards, one tile for each day.</summary>
public sealed class UIMainLobbyAttendanceView : LobbyPanelView
{
    internal Rectangle _buttonsTransform = null!;

    private readonly List<UIMainLobbyAttendanceElement> _elements = [];

    public void UpdatePanel() => _elements.ForEach(element => element.UpdateElement());

    public void OnClickAttendanceButton(UIMainLobbyAttendanceElement element)
    {
        // The controller changes the user's data, so the redraw has to follow it.
        app.controller.ReceiveAttendanceReward(element.index);
        UpdatePanel();
    }

    /// <summary>
    /// Only hides the window; the tiles are kept for the next opening.
    /// </summary>
    public void Close() => Object.SetActive(false);

    protected override void OnWake()
    {
        for (var i = 0; i < GameData.Instance.AttendanceRewards.Count; i++)
        {
            // The index must be set before the first UpdateElement, which uses it to look up the
            // reward.
            var element = LobbyUi.Spawn<UIMainLobbyAttendanceElement>(AttendanceScreen.TilePath, _buttonsTransform.Object);
            (element.index, element.OnClickElement) = (i, OnClickAttendanceButton);
            _elements.Add(element);
        }
    }

    protected override void OnBack() => Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdatePanel();
    }
}
