using ClassType = Quorvel.Data.User.ClassType;
using WeaponType = Quorvel.Data.CommonWeapon.WeaponType;

namespace Quorvel.BattleView;

/// <summary>The body that can show any of the five characters from behind, and what each of them loads.</summary>
public static class CharacterBody
{
    public const string WeaponName = "Weapon";
    public const string Muzzle = "Muzzle";
    public const string LeftMuzzle = "LeftMuzzle";
    public const string RightMuzzle = "RightMuzzle";

    private const float KevinHeight = 0.9f;
    private const float KevinScale = 0.7f;
    private const float DuzarDepth = 4;

    /// <summary>The degrees by which a gun points right of up.</summary>
    private const float GunLean = 26;

    /// <summary>The animated sprite, the child "Weapon", and for each character a hidden child with its muzzles.</summary>
    public static SceneObject Build(string name) => new SceneObject(name)
        .With(new SpriteRenderer(), new Animator())
        .With(new SpriteFlash { flashColor = Theme.Bad.WithAlpha(0.45f), restoreTime = 0.2f })
        .With(new SceneObject(WeaponName).With(new SpriteRenderer { SortingOrder = -1 }, new Animator()))
        .With(Enum.GetValues<ClassType>().Select(Kit));

    /// <summary>Lifts and scales a body as its character is drawn to be.</summary>
    public static void Place(Transform body, ClassType character)
    {
        var (position, isKevin) = (body.LocalPosition, character == ClassType.Kevin);
        body.LocalPosition =
            new Vector3(position.X, isKevin ? KevinHeight : 0, character == ClassType.Duzar ? DuzarDepth : position.Z);
        body.LocalScale = new Vector3(isKevin ? KevinScale : 1);
    }

    /// <summary>The costume's id with its fifth and sixth digits replaced: by Siyeon's grip on her weapon, or by zeros.</summary>
    public static string AnimatorPath(ClassType character, ulong costumeId, WeaponType weapon)
    {
        var grip = character != ClassType.Siyeon ? WeaponType.Common : weapon switch
        {
            WeaponType.Pistol2 => WeaponType.Pistol,
            WeaponType.MachineGun => WeaponType.Rifle,
            _ => weapon,
        };
        var digits = costumeId.ToString("D10");
        return $"Animators/Player/{digits[..4]}{(int)grip:D2}{digits[6..]}";
    }

    /// <summary>A partner's: Siyeon's as the player's, any other character's by the costume's id as it stands.</summary>
    public static string PartnerAnimatorPath(ClassType character, ulong costumeId, WeaponType weapon) =>
        character == ClassType.Siyeon ? AnimatorPath(character, costumeId, weapon) : $"Animators/Player/{costumeId}";

    public static string WeaponAnimatorPath(CommonWeapon weapon) => $"Animators/Weapon/{weapon.IconId:D10}";

    public static string ShotSoundPath(ClassType character, WeaponType weapon) => "Sounds/Sfx/Player/" + character switch
    {
        ClassType.William => "William_Attack",
        ClassType.Kevin => "Kevin_Attack",
        _ => $"Player_Weapon{(int)weapon:D2}_Fire",
    };

    private static SceneObject Kit(ClassType character)
    {
        var kit = new SceneObject(character.ToString()).Inactive().With(Shade(character));
        return character switch
        {
            ClassType.Kevin => kit.With(
                Point(character, LeftMuzzle, lean: 0).With(Flash(), new KevinMuzzleEffectView()),
                Point(character, RightMuzzle).With(Flash(), new KevinMuzzleEffectView())),
            ClassType.William or ClassType.Duzar => kit.With(Point(character, Muzzle)
                .With(new CommonMuzzleView { classType = character })
                .With(new SceneObject("Flash").Scaled(1.3f).With(Flash()))),
            _ => kit.With(Point(character, Muzzle)),
        };
    }

    private static SceneObject Point(ClassType character, string name, float lean = GunLean)
    {
        var point = new SceneObject(name).Inactive();
        point.Transform.LocalPosition = Figure.Named("hero_back/" + character.ToString().ToLower()).FindPoint(name) ?? default;
        point.Transform.LocalAngles = new Vector3(0, 0, -lean);
        return point;
    }

    private static SpriteRenderer Flash() => new() { Picture = CommonMuzzleView.YellowFlash, SortingOrder = -1 };

    private static SceneObject Shade(ClassType character) => new SceneObject("Shade")
        .At(0, character == ClassType.Kevin ? -KevinHeight / KevinScale : 0, 0)
        .With(new SpriteRenderer
        {
            Picture = EffectLayer.Shape("ground_shade"),
            SortingOrder = BattleMonsterBody.SortingOrder - 1,
        });
}
