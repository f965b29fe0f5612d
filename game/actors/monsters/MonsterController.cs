namespace Quorvel.Actors;

/// <summary>Starts and ends the attacks of monster actors on request.</summary>
public sealed class MonsterController : Controller<GameApplication>
{
    public override void OnNotification(string eventName, object? target, params object?[] values)
    {
        if (eventName == Event.OnMonsterAttack)
            AttackModelOf(values)?.OnRandomAttack();
        else if (eventName == Event.OnMonsterAttackEnd)
            AttackModelOf(values)?.OnAttackEnd();
    }

    private ActorAttackModel? AttackModelOf(object?[] values) =>
        values is [ulong instanceId] ? app.model.ActorModel.GetActor<MonsterActor>(instanceId)?.AttackModel : null;

    /// <summary>The names of its notifications; each carries an instance id.</summary>
    public static class Event
    {
        public const string OnMonsterAttackEnd = "OnMonsterAttackEnd";
        public const string OnMonsterAttack = "OnMonsterAttack";
    }
}
