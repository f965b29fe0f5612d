using System.Collections;
using Newtonsoft.Json;

namespace Quorvel.Actors;

/// <summary>The barrier's cooldown, in whole seconds of real time.</summary>
[Serializable]
public sealed class Timer
{
    private const float TickSeconds = 0.1f;

    private static readonly Wait Tick = Wait.RealSeconds(0.1);

    /// <summary>The full cooldown before the stat shortens it.</summary>
    public int cooldown;

    private int currentCooldownTime;

    /// <summary>Raised when a countdown finds no time left.</summary>
    public event Action? OnEnd;

    /// <summary>Raised ten times a second while a countdown runs.</summary>
    public event EventHandler<TimerEventArgs>? Check;

    /// <summary>The full cooldown, which a high stat makes negative.</summary>
    [JsonIgnore]
    public int Cooldown => cooldown - (int)GameData.Instance.GetStatValue(User.StatType.BarrierCooldown);

    public bool IsCoolDown => currentCooldownTime > 0;

    /// <summary>The seconds left.</summary>
    [JsonIgnore]
    public int CurrentCooldown
    {
        get => currentCooldownTime;
        set => currentCooldownTime = Math.Max(value, 0);
    }

    /// <summary>Resumes the cooldown that the player record keeps.</summary>
    public void Init() => currentCooldownTime = User.Instance.BarrierCooldown;

    /// <summary>The countdown routine. It takes the first second off at once.</summary>
    public IEnumerator Start()
    {
        CurrentCooldown = Math.Min(CurrentCooldown, Cooldown);
        do
        {
            CurrentCooldown--;

            // In single precision the tenth tick is the first to pass 1; in double it would be the eleventh.
            for (var counter = 0f; counter <= 1; counter += TickSeconds)
            {
                Check?.Invoke(this, ReturnTimerArgs());
                yield return Tick;
            }
        }
        while (IsCoolDown);
        OnEnd?.Invoke();
    }

    public TimerEventArgs ReturnTimerArgs() => new(currentCooldownTime, Cooldown);
}
