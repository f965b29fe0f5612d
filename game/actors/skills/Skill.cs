using Newtonsoft.Json;

namespace Quorvel.Actors;

/// <summary>A skill with its cooldown. The battle uses the stored row itself, so the timer's state lives in it.</summary>
public sealed class Skill : Data
{
    [JsonRequired] public Timer CooldownTimer = null!;
    public Timer? LifteTimer;
    public string Name = "";

    /// <summary>How many seconds the skill's effect lasts.</summary>
    public float LitfTime;

    [JsonIgnore] public Action? skillMethod;

    public event Action<Skill>? OnSkillUse;

    /// <summary>Raised when the cooldown has run out.</summary>
    public event Action<Skill>? OnSkillFinish;

    public void Init()
    {
        CooldownTimer.Init();
        CooldownTimer.OnEnd += Finish;
    }

    public void Execute()
    {
        skillMethod?.Invoke();
        OnSkillUse?.Invoke(this);
    }

    public void Finish() => OnSkillFinish?.Invoke(this);
}
