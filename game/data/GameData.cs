namespace Quorvel.Data;

// TODO: the design data.
public sealed class GameData
{
    public static string Version => Device.AppVersion;
}
