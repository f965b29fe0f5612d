using Quorvel.Actors;
using Quorvel.Battle;
using Quorvel.BattleView;
using static Quorvel.Actors.MonsterPrefabInfo;

namespace Quorvel.Framework;

// Making monsters from their templates, and finding their voices.
public static partial class QVLUtility
{
    public const string MonsterPrefabPathFormat = "Monsters/{0:D10}";

    private const string MonsterSoundFolder = "sounds/sfx/monster/";

    /// <summary>The file name of a monster's sound, such as "Monster_Male_Death01".</summary>
    public static string GetSfxPath(string state, int index, MonsterPrefabInfo info) =>
        $"Monster_{info.MonsterRace}_{state}{index:D2}";

    /// <summary>One of a state's two sounds; the first when the second does not exist.</summary>
    public static SoundClip? GetMonsterSfxClip(string state, MonsterPrefabInfo info) =>
        FindVoice(state, GameRandom.Range(1, 3), info) ?? FindVoice(state, 1, info);

    /// <summary>The sound of a monster's death, or else of its being hit.</summary>
    public static SoundClip? GetMonsterDeathClip(MonsterPrefabInfo info)
    {
        var death = info.MonsterRace switch
        {
            MonsterPrefabRace.Helicopter or MonsterPrefabRace.Car =>
                VTSoundManager.GetSfxClip("sounds/sfx/effect/Common_Explosion"),
            MonsterPrefabRace.Drum => VTSoundManager.GetSfxClip("sounds/sfx/effect/Drum_Explosion"),
            _ => FindVoice("Death", 1, info),
        };
        return death ?? FindVoice("CriticalHitReaction", 1, info) ?? FindVoice("HitReaction", 1, info);
    }

    /// <summary>
    /// Makes a monster with a view of a class. A boss keeps its template's place, others only when given the origin.
    /// </summary>
    public static TView? SpawnMonster<TView>(Monster monster, Vector3 position) where TView : Component, new()
    {
        if (Resources.Load<Template>(TemplatePathOf(monster))?.Instantiate().Named(NameOf(monster)) is not { } instance)
        {
            Log($"{monster.prefabId} is null");
            return null;
        }

        if (monster.species == Monster.Species.Boss ? IsOrigin(instance.Transform.Position) : !IsOrigin(position))
            instance.Transform.Position = position;
        return instance.GetOrAdd<TView>();
    }

    /// <summary>Takes a monster from its template's pool; none when there is no such template.</summary>
    public static TView? SpawnPoolableMonster<TView>(Monster monster, Vector3 position)
        where TView : Component, IPoolableMonster, new()
    {
        if (VTObjectPoolManager.PopObject(TemplatePathOf(monster)) is not { } pooled)
            return null;

        pooled.Transform.Position = position;
        var view = pooled.Object.Named(NameOf(monster)).GetOrAdd<TView>();
        view.PoolEventDispatcher = pooled;
        return view;
    }

    private static SoundClip? FindVoice(string state, int index, MonsterPrefabInfo info) =>
        VTSoundManager.GetSfxClip(MonsterSoundFolder + GetSfxPath(state, index, info));

    private static string TemplatePathOf(Monster monster) => string.Format(MonsterPrefabPathFormat, monster.prefabId);

    private static string NameOf(Monster monster) => $"{monster.prefabId:D10}:{monster.instanceId}";

    private static bool IsOrigin(Vector3 point) => point.LengthSquared() < 1e-10f;
}
