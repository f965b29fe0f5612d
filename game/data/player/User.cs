namespace Quorvel.Data;

/// <summary>
/// The player record: filled from the device at start and from the cloud at each login, then changed by play.
/// Its constructor and <see cref="Load"/> must not read <see cref="GameData"/>, whose creation reads this record.
/// </summary>
public sealed partial class User
{
    public const double GeneralMaxHealth = 1000;
    public const float immortalDamagePercent = 0.15f;

    private const float BaseCriticalDamage = 1.5f;

    private static Lazy<User> _instanceHolder = NewHolder();

    // Loading and logging in write these directly, so as to raise the change event once and not for each.
    private readonly Dictionary<ulong, bool> IsShowActorVideo = [];
    private readonly ulong[] _ulEquippedCostumeIdArray = new ulong[Characters.Count];
    private ulong[] _ulEquippedPetArray = new ulong[Pet.TypeLength];
    private ulong _ulMainGameEquippedWeaponId;
    private bool[] _isTutorialClear = new bool[(int)TutorialEvent.Type.BossKill + 1];
    private string _strUserName = "";
    private int _iBodyId;
    private int _iAct = 1;
    private int _iChapter;
    private int _iLevel;
    private bool _isAutoMode;
    private int _fPlayTime;
    private int _iteamSkillCooldown;
    private int barrierCooldown;

    static User() => ProcessState.OnReset(() =>
    {
        _instanceHolder = NewHolder();
        Email = "";
    });

    private User() => Load();

    /// <summary>Raised after every change that a screen may show. Handlers should only note that a refresh is due.</summary>
    public event Action? OnValuesChange;

    public static User Instance => _instanceHolder.Value;

    public static string Email { get; set; } = "";

    public string UserName { get => _strUserName; set => Change(ref _strUserName, value); }

    /// <summary>The chosen character, a <see cref="ClassType"/> number.</summary>
    public int BodyId { get => _iBodyId; set => Change(ref _iBodyId, value); }

    public int Act { get => _iAct; set => Change(ref _iAct, value); }

    /// <summary>Set within the ordinary chapters: the endless one arrives only with the account row.</summary>
    public int Chapter { get => _iChapter; set => Change(ref _iChapter, Math.Clamp(value, 0, GameData.MaxChapter)); }

    /// <summary>Set no higher than the class of the current chapter allows.</summary>
    public int Level
    {
        get => _iLevel;
        set => Change(ref _iLevel, Math.Clamp(value, 0, GameData.Instance.GetClassNameInfo(Chapter).maxLevel));
    }

    public bool IsAutoMode { get => _isAutoMode; set => Change(ref _isAutoMode, value); }

    /// <summary>Seconds played in the current chapter, handed between the battle and the cloud.</summary>
    public int PlayTime { get => _fPlayTime; set => Change(ref _fPlayTime, value); }

    /// <summary>Seconds left, kept across battles.</summary>
    public int TeamSkillCooldown { get => _iteamSkillCooldown; set => Change(ref _iteamSkillCooldown, value); }

    /// <summary>Seconds left, kept across battles.</summary>
    public int BarrierCooldown { get => barrierCooldown; set => Change(ref barrierCooldown, value); }

    /// <summary>By the number of the tutorial's type.</summary>
    public bool[] IsTutorialClear { get => _isTutorialClear; set => Change(ref _isTutorialClear, value); }

    public ulong EquippedMainGameWeaponId
    {
        get => _ulMainGameEquippedWeaponId;
        set => Change(ref _ulMainGameEquippedWeaponId, value);
    }

    /// <summary>The weapon with which the current character starts a run.</summary>
    public ulong DefaultWeaponId => GameData.DefaultEquippedMainGameWeaponIds[BodyId];

    /// <summary>By body id; 0 for none.</summary>
    public ulong[] EquippedCostumeIds => _ulEquippedCostumeIdArray;

    public ulong EquippedCostumeId => EquippedCostumeIds[BodyId];

    /// <summary>By <see cref="PetType"/>; 0 for an empty slot.</summary>
    public ulong[] EquippedPetArray { get => _ulEquippedPetArray; set => Change(ref _ulEquippedPetArray, value); }

    public double MaxHealth
    {
        get
        {
            var health = GeneralMaxHealth + GameData.Instance.GetStatValue(StatType.HealthConstant);
            return health + health * GameData.Instance.GetStatValue(StatType.HealthPercent);
        }
    }

    /// <summary>The chance of a critical hit, from 0 to 1.</summary>
    public float CriticalRate => GameData.Instance.GetStatValue(StatType.CriticalRate);

    public float CriticalRatePercent => CriticalRate * 100;

    /// <summary>The factor on the damage of a critical hit.</summary>
    public float CriticalDamagePercent => GameData.Instance.GetStatValue(StatType.CriticalDamage) + BaseCriticalDamage;

    /// <summary>The factor on the damage dealt in the immortal state.</summary>
    public float ImmortalDamagePercent => GameData.Instance.GetStatValue(StatType.ImmortalDamagePercent) + immortalDamagePercent;

    public bool IsEndlessBossMode => Chapter > BossMonster.MaxBossChapter;

    public void NotifyValuesChanged() => OnValuesChange?.Invoke();

    /// <summary>What a character wears; 0 for an index that is no character's.</summary>
    public ulong GetEquippedCostumeId(int bodyId) => (uint)bodyId < EquippedCostumeIds.Length ? EquippedCostumeIds[bodyId] : 0;

    /// <summary>Whether a character's video was shown since the game started.</summary>
    public bool GetShowActorVideo(ulong actorId)
    {
        if (!IsShowActorVideo.ContainsKey(actorId))
            SetShowActorVideo(actorId, false);
        return IsShowActorVideo[actorId];
    }

    public void SetShowActorVideo(ulong actorId, bool isShown) => Change(IsShowActorVideo, actorId, isShown);

    private static Lazy<User> NewHolder() => new(() => new User());

    private void Change<T>(ref T target, T value)
    {
        target = value;
        NotifyValuesChanged();
    }

    private void Change<T>(Dictionary<ulong, T> table, ulong id, T entry)
    {
        table[id] = entry;
        NotifyValuesChanged();
    }
}
