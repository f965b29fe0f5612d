using Newtonsoft.Json.Linq;

namespace Quorvel.Framework;

// The map behind the scene: a sky picture, its background record and an optional mask.
public partial class GameView
{
    public const int ChapterVariationCount = 8;

    /// <summary>How many of a chapter's variations have a map.</summary>
    private const int MapsPerChapter = 5;

    private BackgroundInfo? backgroundInfo;
    private int chapterShown;

    public JObject? BgInfoJson => backgroundInfo?.Json;

    public Vector3 CameraOffestEuler => backgroundInfo?.CameraOffsetEuler ?? default;

    public Vector3 SunDirectionEuler => backgroundInfo?.SunDirectionEuler ?? default;

    /// <summary>Where the mask stands in a chapter without a camera tilt.</summary>
    public Vector3 OriginMapMaskPosition { get; set; }

    public bool UseMask { get; private set; }

    /// <summary>Shows a chapter's map, or today's raid's. Chapters beyond the last one share its maps.</summary>
    public void UpdateGameMapImage(int chapter, int index, bool isRaidStage)
    {
        // The chapter left behind will not be seen again soon, and its maps are large. Chapters past the last share its maps.
        for (var view = 1; chapterShown != 0 && chapterShown != chapter && view <= MapsPerChapter; view++)
        {
            if (ChapterMapName(chapterShown, view) is var left && left != ChapterMapName(chapter, view))
                Resources.Load<Picture>(Places.SkyFolder + left)?.Release();
        }
        chapterShown = chapter;
        UpdateGameMapImage(isRaidStage ? $"Raid{GameModel.RaidChapter}" : ChapterMapName(chapter, index));
        UpdateAreaCamera(chapter);
        WarmChapterMaps(chapter);
    }

    /// <summary>Shows a chapter's first map behind the lobby, which never changes it and so warms no others.</summary>
    public void ShowLobbyMap(int chapter)
    {
        UpdateGameMapImage(ChapterMapName(chapter, 1));
        UpdateAreaCamera(chapter);
    }

    /// <summary>Has the map that a chapter opens on painted in the background; showing it warms the rest.</summary>
    public static void WarmFirstMap(int chapter) => Resources.Load<Picture>(Places.SkyFolder + ChapterMapName(chapter, 1))?.Warm();

    /// <summary>Has every map of a chapter painted in the background, since one takes several frames to paint.</summary>
    public static void WarmChapterMaps(int chapter)
    {
        for (var view = 1; view <= MapsPerChapter; view++)
            Resources.Load<Picture>(Places.SkyFolder + ChapterMapName(chapter, view))?.Warm();
    }

    /// <summary>Shows any of a chapter's maps; never a raid's, whatever the flag says.</summary>
    public void UpdateGameMapImageRandom(int chapter, bool isRaidStage = false) =>
        UpdateGameMapImage(chapter, GameRandom.Range(1, MapsPerChapter + 1), isRaidStage: false);

    /// <summary>Shows the map of a name. A missing one is logged, and the current background stays.</summary>
    public void UpdateGameMapImage(string mapName)
    {
        if (Resources.Require<Picture>(Places.SkyFolder + mapName) is not { } sky
            || Resources.Require<BackgroundInfo>("Map/BGInfo/" + mapName) is not { } info)
            return;

        backgroundInfo = info;
        UpdateSkybox(sky);
        _sun?.Angles = SunDirectionEuler;
        UpdateMask(Resources.Load<Picture>("Map/MapMask/" + mapName));
    }

    /// <summary>Changes the sky but not its exposure, so that a map can change in the middle of a fade.</summary>
    public void UpdateSkybox(Picture sky) => Camera.Main?.Sky = sky;

    /// <summary>Uses the mask, unless there is none or the map's record turns it off.</summary>
    public void UpdateMask(Picture? mask)
    {
        UseMask = _mapMask is not null && mask is not null && backgroundInfo?.UseMask != false;
        _mapMask?.Enabled = UseMask;
        if (UseMask)
            _mapMask?.Picture = mask;
    }

    /// <summary>Places the mask as a camera with the chapter's tilt would see it; the camera itself stays level.</summary>
    public void UpdateAreaCamera(int chapter)
    {
        if (app.model.ChapterCameraSettings is not { } tilts || _mapMask is null || Camera.Main is not { } camera)
            return;

        // From its origin each time, or the tilts of successive maps would add up.
        _mapMask.Transform.LocalAngles = Vector3.Zero;
        _mapMask.Transform.Position = OriginMapMaskPosition;
        if (!tilts.TryGetValue(chapter, out var tilt))
            return;

        _mapMask.Object.SetParent(camera.Object);
        camera.Transform.LocalAngles = new Vector3(tilt, 0, 0);
        _mapMask.Object.SetParent(Object);
        camera.Transform.LocalAngles = Vector3.Zero;
    }

    private static string ChapterMapName(int chapter, int index)
    {
        var name = $"Chapter{chapter}-{index}";
        return Resources.Load<Picture>(Places.SkyFolder + name) is null ? $"Chapter{Chapters.Last}-{index}" : name;
    }
}
