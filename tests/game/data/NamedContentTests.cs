/*
 * Searches the game's source and its tables for names of texts and resources, and fails with a
 * list of those that cannot be found. The single test collects string literals with
 * `SourceLiterals`, text ids with `TableTextIds` and paths built from ids with `TablePaths`. It
 * checks texts through `Locale` and paths through `KnownNames`, which gathers what can be loaded.
 * The source folders must lie beside the resource folder, because the code is read as text. When
 * game code starts building a new kind of path from an id, `TablePaths` has to build it too.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Quorvel.Game.Tests.Data;

/// <summary>
/// Whatever the code or a table names by path or by text id is there, in every language. Paths that the code builds from an id
/// are checked for every row of that id's table.
/// </summary>
public sealed partial class NamedContentTests
{
    private static readonly string[] SourceFolders = ["game", "contract"];

    /// <summary>Where the code looks for what a place may have, and none has.</summary>
    private static readonly string[] OptionalFolders = ["Map/MapMask/"];

    private static GameData Data => GameData.Instance;

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void Every_resource_and_text_that_the_code_or_a_table_names_exists(SystemLanguage language)
    {
        using var game = new TestGame();
        Locale.Initialize();
        Locale.Language = language;
        // The literals are used for texts and again for paths; the list saves reading the source
        // files twice.
        var literals = SourceLiterals().ToList();

        var textIds = literals.Where(literal => TextId().IsMatch(literal)).Concat(TableTextIds()).Distinct().ToList();
        // If a pattern or folder stopped matching, the list would be empty and the next check
        // would pass without testing anything. The other `NotEmpty` checks guard against the same.
        Assert.NotEmpty(textIds);
        // `FindAll` keeps the ids without text, so a failure names them instead of just reporting
        // false.
        Assert.Empty(textIds.FindAll(id => string.IsNullOrWhiteSpace(Locale.GetText(id))));
        // A description may use two values at most, since `Format` throws on a placeholder such as
        // {2}. A brace that is left over comes from one that was doubled in the text.
        Assert.All(Data.Stats.Values, stat => Assert.DoesNotContain("{", string.Format(stat.Description.Content!, 0.5f, 2f)));

        // Subtitles and documents are files of their own in each language.
        var english = KnownNames.AllFiles().Where(path => path.EndsWith("-en", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(english);
        // The range cuts off the three characters of "-en" before the other language's code is
        // added.
        Assert.Empty(english.FindAll(path => Resources.FindFile($"{path[..^3]}-{language.ToCode()}") is null));

        var names = new KnownNames();
        // A slash alone does not make a resource path, so the first segment must also be one that
        // known resources use.
        var codePaths = literals.Where(literal => PathLike().IsMatch(literal) && names.IsRooted(literal))
            .Except(OptionalFolders, StringComparer.OrdinalIgnoreCase).Distinct().ToList();
        Assert.NotEmpty(codePaths);
        // A literal may be just the start of a path that the code completes, so a matching
        // beginning is enough. Paths from the tables are complete and get no such allowance in the
        // next check.
        Assert.Empty(codePaths.FindAll(path => !names.Exists(path) && !names.Begins(path)));
        Assert.Empty(TablePaths().Distinct().ToList().FindAll(path => !names.Exists(path)));
    }

    /// <summary>The string literals of the game's code, without those that are formatted.</summary>
    private static IEnumerable<string> SourceLiterals()
    {
        var root = Path.GetDirectoryName(Resources.Folder)!;
        // Folders named obj hold build output, not the game's own source, and are left out.
        return from folder in SourceFolders
               from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
               where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
               from match in Literal().Matches(File.ReadAllText(file))
               select match.Groups[1].Value;
    }

    /// <summary>
    /// Takes string values of exactly ten digits, at any depth of any table, as text ids. Ids
    /// stored as JSON numbers are not picked up, and the `TextId` pattern is not applied here.
    /// </summary>
    private static IEnumerable<string> TableTextIds() =>
        QVLGamedataCollectionLoader.FirstIn("jsondata").settings
            .SelectMany(table => JArray.Parse(Resources.ReadText(table.jsonAsset!, ".json")!).Descendants())
            .Where(value => value.Type == JTokenType.String && Regex.IsMatch((string)value!, @"^\d{10}$"))
            .Select(value => (string)value!);

    /// <summary>The paths that the code makes of the rows of the tables.</summary>
    private static IEnumerable<string> TablePaths()
    {
        // Icon names are mostly ids padded to ten digits, so 42 would become 0000000042. A
        // mission's icon id is used as it stands.
        const string Icons = "UI/Icon/";
        foreach (var item in Data.Items.Values)
            yield return $"{Icons}{item.IconId:D10}";
        // Only the stats that are bought, in either scene, show an icon.
        var shownStats = Data.Stats.Values.Where(stat => stat.Category == StatCategoryType.MainGame).Select(stat => stat.Id);
        foreach (var id in Data.Pets.Keys.Concat(Data.Costumes.Keys).Concat(shownStats))
            yield return $"{Icons}{id:D10}";
        foreach (var mission in Data.Missions.Values.OfType<Mission>())
            yield return Icons + mission.IconId;

        // `Cast` throws if a weapon is of another class, whereas `OfType` above passes over
        // missions that are not of type `Mission`.
        foreach (var weapon in Data.Weapons.Values.Cast<CommonWeapon>())
        {
            yield return $"{Icons}{weapon.IconId:D10}";
            if (weapon.BodyId == User.ClassType.Siyeon)
                yield return CharacterBody.WeaponAnimatorPath(weapon);
        }

        // Distinct types are enough, because a costume needs its animators once per type and not
        // once per weapon.
        var siyeonGrips = Data.Weapons.Values.Cast<CommonWeapon>()
            .Where(weapon => weapon.BodyId == User.ClassType.Siyeon).Select(weapon => weapon.Type).Distinct().ToList();
        foreach (var costume in Data.Costumes.Values)
        {
            var wearer = (User.ClassType)Characters.WearerOf(costume.Id);
            // A costume for Siyeon is checked with each of her weapon types, others with `Common`
            // alone. With two types, one such costume gives two animators and two partner
            // animators.
            foreach (var grip in wearer == User.ClassType.Siyeon ? siyeonGrips : [CommonWeapon.WeaponType.Common])
            {
                yield return CharacterBody.AnimatorPath(wearer, costume.Id, grip);
                yield return CharacterBody.PartnerAnimatorPath(wearer, costume.Id, grip);
            }
            yield return $"UI/MainLobby/Costume/{costume.Id:D10}";
        }

        foreach (var pet in Data.Pets.Keys)
        {
            yield return $"Animators/Pet/MainGame/{pet:D10}";
            // The offset is added to the id before padding, so the lobby animator has a different
            // number from the one in the main game.
            yield return $"Animators/Pet/MainLobby/{pet + PetLooks.AnimatorIdOffset:D10}";
        }

        foreach (var monster in Data.Monsters.Values)
        {
            yield return string.Format(QVLUtility.MonsterPrefabPathFormat, monster.prefabId);
            if (monster.species == Monster.Species.Boss)
                yield return $"scenarioimage/BossWarning_{monster.prefabId:D10}";
        }

        foreach (var attack in Data.BossAttackInfoPresets.Values.SelectMany(attacks => attacks))
        {
            if (!string.IsNullOrEmpty(attack.screenEffect))
                yield return ScreenEffectManager.GetPath(attack.screenEffect);
            // An attack without start objects may have null here, which counts as an empty list.
            foreach (var id in attack.startObjectIds ?? [])
                yield return AttackObjectLook.PathOf(id);
        }

        foreach (var video in Data.GameVideos.Values)
            yield return video.videoPath;
        foreach (var page in Data.GrowthModeCutsceneInfo.Values.SelectMany(cutscene => cutscene.ImageNames))
            yield return StoryPictures.Folder + page;

        foreach (var step in Data.Tutorials.Values.SelectMany(steps => steps))
        {
            if (step.isPortrait)
                yield return TutorialView.Folder + step.portraitSprite;
            if (step.objectType == TutorialEvent.ObjectType.CreateObject)
                yield return TutorialView.Folder + step.objectName;
        }

        foreach (var table in (string[])["jsondata/SideEventActor", "jsondata/EffectActor"])
        {
            foreach (var row in JArray.Parse(Resources.ReadText(table, ".json")!))
            {
                // The pattern skips rows whose path is missing, null or empty, since such a row
                // names nothing to load.
                if ((string?)row["PrefabPath"] is { Length: > 0 } path)
                    yield return path;
            }
        }
    }

    /// <summary>
    /// Group 1 is the text between the quotes, with escapes left as written, so an escaped quote
    /// does not end the literal. The lookbehind rejects a quote that follows $, @ or a word
    /// character, and a literal cannot run over a line break.
    /// </summary>
    [GeneratedRegex("(?<![$@\\w])\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex Literal();

    /// <summary>The kinds of id that are texts: the others name rows of the tables.</summary>
    [GeneratedRegex(@"^(01|19|9\d)\d{8}$")]
    private static partial Regex TextId();

    /// <summary>
    /// Needs a letter first and at least one slash. Segments after a slash may be empty, so a
    /// folder such as "UI/Icon/" matches while a bare word does not.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z][\w\-]*(/[\w\-\.]*)+$")]
    private static partial Regex PathLike();

    /// <summary>The names of resources: the files, what the code makes under a path, and the posed pictures.</summary>
    private sealed class KnownNames
    {
        private readonly List<string> names;
        /// <summary>
        /// The first segments of the names, such as "UI" for "UI/Icon/x", compared without regard
        /// to case.
        /// </summary>
        private readonly HashSet<string> roots;

        public KnownNames()
        {
            // Content made by code is found by the attribute on static methods, public or not, in
            // these two assemblies. A maker placed in another assembly would have to be added
            // here. Marks without a slash are left out.
            var content = from assembly in (System.Reflection.Assembly[])[typeof(Resources).Assembly, typeof(GameData).Assembly]
                          from type in assembly.GetTypes()
                          from method in type.GetMethods(System.Reflection.BindingFlags.Static
                              | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)
                          from mark in method.GetCustomAttributes(typeof(ContentAttribute), inherit: false).Cast<ContentAttribute>()
                          where mark.Path.Contains('/')
                          select mark.Path;
            // The top-level property names of a posed file count as pictures in the folder where
            // that file lies.
            var posed = from file in Directory.EnumerateFiles(Resources.Folder, "posed*.json", SearchOption.AllDirectories)
                        let folder = Path.GetRelativePath(Resources.Folder, Path.GetDirectoryName(file)!).Replace('\\', '/')
                        from name in JObject.Parse(File.ReadAllText(file)).Properties()
                        select $"{folder}/{name.Name}";
            names =
            [
                .. AllFiles().Concat(content).Concat(EffectRecipe.Names).Concat(posed)
                    .Concat(Quorvel.Framework.Icons.Names.Select(name => Quorvel.Framework.Icons.Folder + name))
                    .Concat(Places.Names().Select(name => Places.SkyFolder + name)),
            ];
            // Roots are derived from the finished list, so it must be complete first: a literal
            // whose root is missing here would be passed over, not reported.
            roots = names.Select(name => name.Split('/')[0]).ToHashSet(StringComparer.OrdinalIgnoreCase);
        }

        /// <summary>Whether a text begins as the resources' paths do, and so is meant as one.</summary>
        public bool IsRooted(string text) => roots.Contains(text.Split('/')[0]);

        /// <summary>Whether something is there to load, of any kind.</summary>
        public bool Exists(string path) =>
            Resources.FindFile(path) is not null
            || Resources.Load<Template>(path) is not null
            || Resources.Load<Picture>(path) is not null
            || Resources.Load<AnimatorController>(path) is not null
            || Resources.Load<SoundClip>(path) is not null;

        /// <summary>Whether a text is the beginning of a path, to which the code adds the rest, or a folder of them.</summary>
        public bool Begins(string prefix) =>
            names.Any(name => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

        /// <summary>
        /// Gives paths as the code writes them, relative, without extension and with forward
        /// slashes: UI\Icon\a.png becomes UI/Icon/a. Just the last extension is removed.
        /// </summary>
        public static IEnumerable<string> AllFiles() =>
            Directory.EnumerateFiles(Resources.Folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(Resources.Folder, file), null).Replace('\\', '/'));
    }
}
