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

    private readonly Dictionary<ulong, bool> IsShowActorVideo = [];
    private int _iChapter;
    private int _iLevel;
    private int _iVipLevel;
    private int _iRaidTickets;
    private double _dExp;
    private ulong _ulMainGameEquippedWeaponId;
    private bool isQuiet;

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

    public string UserName { get; set => Change(ref field, value); } = "";

    /// <summary>The chosen character, a <see cref="ClassType"/> number.</summary>
    public int BodyId { get; set => Change(ref field, value); }

    public int Act { get; set => Change(ref field, value); } = 1;

    /// <summary>Set within the ordinary chapters: the endless one arrives only with the account row.</summary>
    public int Chapter { get => _iChapter; set => Change(ref _iChapter, Math.Clamp(value, 0, GameData.MaxChapter)); }

    /// <summary>Set no higher than the class of the current chapter allows.</summary>
    public int Level
    {
        get => _iLevel;
        set => Change(ref _iLevel, Math.Clamp(value, 0, GameData.Instance.GetClassNameInfo(Chapter).maxLevel));
    }

    /// <summary>Experience to spend. Every rise is added to <see cref="TotalExp"/> too.</summary>
    public double Exp
    {
        get => _dExp;
        set
        {
            TotalExp += Math.Max(0, value - _dExp);
            Change(ref _dExp, value);
        }
    }

    public double TotalExp { get; private set; }

    public double Gem { get; set => Change(ref field, value); }

    public double Relic { get; set => Change(ref field, value); }

    public int BlueGem { get; set => Change(ref field, value); }

    public int RaidTickets { get => _iRaidTickets; set => Change(ref _iRaidTickets, Math.Max(0, value)); }

    public bool IsAutoMode { get; set => Change(ref field, value); }

    /// <summary>Seconds played in the current chapter, handed between the battle and the cloud.</summary>
    public int PlayTime { get; set => Change(ref field, value); }

    /// <summary>Seconds left, kept across battles.</summary>
    public int TeamSkillCooldown { get; set => Change(ref field, value); }

    /// <summary>Seconds left, kept across battles.</summary>
    public int BarrierCooldown { get; set => Change(ref field, value); }

    /// <summary>By the number of the tutorial's type.</summary>
    public bool[] IsTutorialClear { get; set => Change(ref field, value); } = new bool[(int)TutorialEvent.Type.BossKill + 1];

    public ulong EquippedMainGameWeaponId
    {
        get => _ulMainGameEquippedWeaponId;
        set => Change(ref _ulMainGameEquippedWeaponId, value);
    }

    /// <summary>The weapon with which the current character starts a run.</summary>
    public ulong DefaultWeaponId => GameData.DefaultEquippedMainGameWeaponIds[BodyId];

    /// <summary>By body id; 0 for none.</summary>
    public ulong[] EquippedCostumeIds { get; } = new ulong[Characters.Count];

    public ulong EquippedCostumeId => EquippedCostumeIds[BodyId];

    /// <summary>By <see cref="PetType"/>; 0 for an empty slot.</summary>
    public ulong[] EquippedPetArray { get; set => Change(ref field, value); } = new ulong[Pet.TypeLength];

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

    public void NotifyValuesChanged()
    {
        if (!isQuiet)
            OnValuesChange?.Invoke();
    }

    public double GetBalance(Currency currency) => currency switch
    {
        Currency.Exp => Exp,
        Currency.Gem => Gem,
        Currency.Relic => Relic,
        _ => 0,
    };

    /// <summary>Gives an amount of a currency, or takes it when the amount is negative.</summary>
    public void AddBalance(Currency currency, double amount)
    {
        switch (currency)
        {
            case Currency.Exp:
                Exp += amount;
                break;
            case Currency.Gem:
                Gem += amount;
                break;
            case Currency.Relic:
                Relic += amount;
                break;
        }
    }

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

    /// <summary>Makes changes that raise no event of their own.</summary>
    private void Quietly(Action change)
    {
        isQuiet = true;
        try
        {
            change();
        }
        finally
        {
            isQuiet = false;
        }
    }
}
