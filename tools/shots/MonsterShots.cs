/*
 * Stands the monsters of each place on that place's map in a battle that has been quieted, and
 * saves one picture per map. The model's presets, keyed by type and place, say which monsters
 * belong together. Each cast is destroyed after its picture, so that the next map starts empty.
 */
using System.Numerics;
using Quorvel.Battle;
using Quorvel.Framework;
using MonsterType = Quorvel.Battle.MonsterInformation.MonsterType;

namespace Quorvel.Tools;

/// <summary>The ordinary monsters of every chapter, raid and event, lined up on their own ground.</summary>
internal static class MonsterShots
{
    private static readonly Vector3[] CommonPlaces = [new(2, 0, 12), new(6.5f, 0, 12), new(-1.2f, 0, 16), new(-3.5f, 0, 12)];
    private static readonly Vector3[] ElitePlaces = [new(-8.5f, 0, 24), new(11.5f, 0, 24)];
    private static readonly Vector3 NamedPlace = new(3, 0, 26);

    [Shots]
    public static void Casts(Studio studio)
    {
        using var game = TestGame.InBattle();
        game.QuietBattle();
        game.Run(8);
        var presets = game.Battle.model.MonsterModel.MonsterPresets;
        // Only the common keys are walked, so that a place comes up once and not once per type.
        foreach (var place in presets.Keys.Where(kind => kind.type == MonsterType.Common))
        {
            // An event wins over a raid. Chapter 3 outside both gives "Chapter3-1" and the file
            // "monsters-chapter3-1".
            var map = place.isEvent ? "Event" : place.isRaid ? $"Raid{place.chapter}" : $"Chapter{place.chapter}-1";
            Scenes.Find<GameView>()!.UpdateGameMapImage(map);

            // Swaps only the type in the key, so the place stays the same. Zip stops at the
            // shorter list: with four places a fifth monster is left out, and with two monsters
            // the other places stay empty.
            IEnumerable<SceneObject> Stand(MonsterType type, params Vector3[] places) =>
                presets[place with { type = type }].Zip(places, Standing);
            var cast = new SceneObject("Cast")
                .With([.. Stand(MonsterType.Named, NamedPlace)])
                .With([.. Stand(MonsterType.Elite, ElitePlaces)])
                .With([.. Stand(MonsterType.Common, CommonPlaces)]);
            cast.EnterScene();
            game.Run(1);
            studio.Save("monsters-" + map.ToLowerInvariant());
            cast.Destroy();
        }
    }

    private static SceneObject Standing(ulong id, Vector3 place) =>
        Resources.Load<Template>(string.Format(QVLUtility.MonsterPrefabPathFormat, id))!.Instantiate().At(place.X, place.Y, place.Z);
}
