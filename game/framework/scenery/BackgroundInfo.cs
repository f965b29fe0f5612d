using Newtonsoft.Json.Linq;

namespace Quorvel.Framework;

/// <summary>How the scene is set up for a map. It is loaded from "Map/BGInfo/" followed by the map's name.</summary>
public sealed class BackgroundInfo(JObject json) : IResource<BackgroundInfo>
{
    private const string Folder = "Map/BGInfo/";

    public JObject Json => json;

    public Vector3 CameraOffsetEuler => Angles("cameraOffsetEuler");

    public Vector3 SunDirectionEuler => Angles("sunDirectionEuler");

    /// <summary>Whether the map uses its mask; none when the record does not say.</summary>
    public bool? UseMask => (bool?)json["useMask"];

    /// <summary>The map's own record, or else the one that all places share; none for an unknown map.</summary>
    public static BackgroundInfo? Read(string path)
    {
        var record = Resources.ReadJson<JObject>(path)
            ?? (Places.Find(Resources.NameOf(path)) is null ? null : Resources.ReadJson<JObject>(Folder + "default"));
        return record is null ? null : new BackgroundInfo(record);
    }

    private Vector3 Angles(string key) => json[key]?.ToObject<Vector3>() ?? default;
}
