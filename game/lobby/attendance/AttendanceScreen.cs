namespace Quorvel.Lobby;

// TODO: the contents.
internal static class AttendanceScreen
{
    public static SceneObject Build()
    {
        var panel = LobbyUi.Panel("Attendance", TextIds.LobbyAttendance, "calendar");
        return panel.With(LobbyUi.BackButton().OnClick(() => panel.SetActive(false)));
    }
}
