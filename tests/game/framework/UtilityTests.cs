/*
 * Covers the random number generator and several QVLUtility helpers: the choice of monster sounds,
 * the texture quality sign and the replacement of UI materials. The generator test stands alone,
 * while the others start their own TestGame, because the helpers are static and draw on the state
 * and resources of the running game. Platform features and resources are set on that game before
 * the helper is called.
 */
using static Quorvel.Actors.MonsterPrefabInfo;

namespace Quorvel.Game.Tests.Framework;

public sealed class UtilityTests
{
    [Fact]
    public void The_generator_gives_the_known_sequence_of_its_seed_words()
    {
        var word = 0u;
        // The seed words are 1, 2, 3 and so on. WELL512 keeps 16 words of state, so the numbers at
        // 0, 16 and 39 check the start, the first wrap and a place after the second wrap.
        var generator = new Well512(() => ++word);

        var numbers = Enumerable.Range(0, 40).Select(_ => generator.Next()).ToArray();

        Assert.Equal((2692481146u, 3265762356u, 2413009405u), (numbers[0], numbers[16], numbers[39]));
    }

    [Theory]
    [InlineData(MonsterPrefabRace.Dog, "Monster_Dog_Death01")]
    [InlineData(MonsterPrefabRace.Car, "Common_Explosion")]
    [InlineData(MonsterPrefabRace.Drum, "Drum_Explosion")]
    public void Machines_die_with_an_explosion_and_the_living_with_their_voice(MonsterPrefabRace race, string clip)
    {
        using var game = new TestGame();
        Assert.Equal(clip, QVLUtility.GetMonsterDeathClip(new MonsterPrefabInfo { MonsterRace = race })?.Name);
    }

    [Theory]
    [InlineData(MonsterPrefabRace.Dog, new[] { "Monster_Dog_Attack01", "Monster_Dog_Attack02" })]
    [InlineData(MonsterPrefabRace.Car, new[] { "Monster_Car_Attack01" })]
    public void A_voice_alternates_between_the_sounds_that_it_has(MonsterPrefabRace race, string[] clips)
    {
        using var game = new TestGame();
        var info = new MonsterPrefabInfo { MonsterRace = race };

        // 30 draws leave room for every sound to turn up even if the choice is random. The names
        // are made distinct and sorted below, so the order of the draws is not tested.
        var heard = Enumerable.Range(0, 30).Select(_ => QVLUtility.GetMonsterSfxClip("Attack", info)!.Name);

        Assert.Equal(clips, heard.Distinct().Order());
    }

    /// <summary>
    /// The two cases expect opposite signs within one process, so the remembered answer must not
    /// outlive its game.
    /// </summary>
    [Theory]
    [InlineData(true, "hq")]
    [InlineData(false, "lq")]
    public void The_asset_quality_is_asked_of_the_graphics_card_once(bool hasAstc, string sign)
    {
        using var game = new TestGame();
        game.Platform.SupportsAstcTextures = hasAstc;
        Assert.Equal(sign, QVLUtility.AssetQualitySign);

        // The first read has fixed the sign, so a later change of the card must not alter it.
        game.Platform.SupportsAstcTextures = !hasAstc;
        Assert.Equal(sign, QVLUtility.AssetQualitySign);
    }

    [Fact]
    public void A_forced_update_swaps_only_the_known_materials_even_on_hidden_images()
    {
        // Supplies a variant for the additive material alone, with an exposure that tells it apart
        // from the built-in one.
        var variants = new Dictionary<string, string> { ["ETC1SupportMaterials/AdditiveUI-ETC1"] = "{ Exposure: 3 }" };
        using var game = new TestGame(new EngineOptions { ResourceOverrides = variants });
        var (grey, halfGrey) = (new Material { GreyAmount = 1 }, new Material { GreyAmount = 0.5f });
        Image[] images = [new() { Material = Material.Additive }, new() { Material = grey }, new() { Material = halfGrey }];
        // The nodes are inactive, so the search for images has to include hidden ones.
        var root = Ui.Node("Root").With(images.Select(image => Ui.Node("Image").Inactive().With(image)));

        QVLUtility.UpdateETC1UIMaterials(root);
        Assert.Equal(Material.Additive, images[0].Material);

        QVLUtility.UpdateETC1UIMaterials(root, forceUpdate: true);
        // The expected material is a new object, so this compares by value. The two grey materials
        // must come through unchanged.
        Assert.Equal([new Material { Exposure = 3 }, grey, halfGrey], images.Select(image => image.Material));
    }
}
