namespace Quorvel.Lobby;

/// <summary>Where a costume's pictures are.</summary>
public static class CostumePictures
{
    /// <summary>The whole character from the front, 450 by 543.</summary>
    public static Picture? Figure(ulong costumeId) => Resources.Load<Picture>($"UI/MainLobby/Costume/{costumeId:D10}");
}
