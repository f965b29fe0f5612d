using Newtonsoft.Json;

namespace Quorvel.Battle;

// The battle save, which only the endless chapter's main stage has.
public sealed partial class MainGameModel
{
    public const string SaveProgressPrefsKey = "MainGameSaveJson";

    /// <summary>The seconds between two autosaves.</summary>
    public const float SaveGameTimerInterval = 180;

    /// <summary>In game time.</summary>
    public double LastSavedTime { get; private set; }

    /// <summary>
    /// Set from the warp stage's closing alert until its closing animation ends. The stage already reads Main then,
    /// but the counters are still the warp's and must not be saved.
    /// </summary>
    public bool IsLeavingWarpStage { get; set; }

    public bool CanSaveProgress => User.Chapter == GameData.ImmortalChapter && IsMainStage && PlayingChapter == User.Chapter;

    public bool HasGameProgressData() => StoredSettings.Has(SaveProgressPrefsKey);

    public void ClearGameProgressCache()
    {
        StoredSettings.Delete(SaveProgressPrefsKey);
        StoredSettings.Save();
    }

    /// <summary>Writes the battle save; false when saving is not allowed.</summary>
    public bool SaveGameProgress()
    {
        if (!CanSaveProgress || IsLeavingWarpStage)
            return false;

        QVLUtility.Log("S");
        LastSavedTime = GameTime.Now;
        var save = new MainGameSaveObject();
        save.SetSaveData(this);
        StoredSettings.SetString(SaveProgressPrefsKey, save.ToJson());
        StoredSettings.Save();
        return true;
    }

    /// <summary>Restores the battle save over the fresh run; false when nothing was restored.</summary>
    public bool LoadGameProgress()
    {
        if (!CanSaveProgress || !HasGameProgressData() || ReadSave() is not { } save)
            return false;

        save.LoadToGameModel(this);
        QVLUtility.Log("Loaded");
        return true;
    }

    private static MainGameSaveObject? ReadSave()
    {
        var text = StoredSettings.GetString(SaveProgressPrefsKey);
        QVLUtility.Log(text);
        try
        {
            var save = MainGameSaveObject.LoadObject(text);
            if (save is null)
                QVLUtility.Log("파일 없음");
            return save;
        }
        catch (JsonException exception)
        {
            StoredSettings.SetAside(SaveProgressPrefsKey);
            Log.Error($"The battle save is damaged, so the run starts afresh; a copy is kept. {exception.Message}");
            return null;
        }
    }
}
