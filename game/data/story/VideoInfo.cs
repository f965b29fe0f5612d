namespace Quorvel.Data;

/// <summary>A video and the resource that holds it.</summary>
public class VideoInfo
{
    [GamedataKey]
    public ulong id;

    public string videoPath = "";
}
