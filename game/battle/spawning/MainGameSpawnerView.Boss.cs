using System.Collections;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Battle;

public sealed partial class MainGameSpawnerView
{
    /// <summary>Stops every sequence, the calling one too, and brings the boss.</summary>
    public void BossStep()
    {
        StopToSpawnMonster();
        StartRoutine(BossSequence());
    }

    /// <summary>Draws the next boss afresh, unless the last one drawn is on the field and still needs its record.</summary>
    public void UpdateBossData()
    {
        if (app.view.BossActor is not null)
            return;

        var monsters = model.MonsterModel;
        if (_bossData is not null)
            monsters.RemoveMonster(_bossData.instanceId);
        _bossData = monsters.SpawnMonsterData(KindOf(MonsterType.Boss, bossChapter), monsters.MonsterPresets);
    }

    private void AnnounceBoss()
    {
        UpdateBossData();
        if (_bossData is not null)
            QVLUtility.ShowSystemMessage(Locale.Text(TextIds.BossApproaching, _bossData.Name));
    }

    private IEnumerator BossSequence()
    {
        while (app.view.BossActor is not null)
            yield return null;

        UpdateBossData();
        if (_bossData is null)
        {
            Log.Error($"No boss is set for {KindOf(MonsterType.Boss, bossChapter)}");
            yield break;
        }

        // The flag keeps ordinary spawns out while the boss is placed.
        model.IsTimeslipTweening = true;
        Log.Guard(() => app.controller.OnBossSpawn(_bossData));
        model.IsTimeslipTweening = false;
        PlayBossVideo(_bossData.prefabId);
    }

    private void PlayBossVideo(ulong prefabId)
    {
        var actorId = ulong.Parse(prefabId.ToString("D10").Replace("020040", "020041"));
        if (GameData.Instance.ActorGameVideos.Values.FirstOrDefault(video => video.actorId == actorId) is { } entrance)
            app.view.PlayVideo(entrance).Forget();
    }
}
