namespace Quorvel.Actors;

/// <summary>Brings actors into the scene, routes the hits on them, and takes them out when they die or leave.</summary>
public partial class ActorController : Controller<GameApplication>
{
    private const string PlayerTag = "Player";

    private ActorModel actorModel = null!;
    private ActorFactory actorFactory = null!;
    private ActorViewFactory actorViewFactory = null!;

    /// <summary>Raised as the last step of every spawn.</summary>
    public event Action<Actor>? ActorSpawn;

    /// <summary>
    /// The damage of a hit at a point. Of several functions all run and the last one counts; with none it is 0.
    /// </summary>
    public Func<Actor, Vector3, double>? DamageReturn { get; private set; }

    /// <summary>Handlers that a scene may wire. No spawn raises it.</summary>
    public Action<Actor>? ActorSpawn2 { get; set; }

    private PresetModel Presets => app.model.PresetModel;

    public override void OnNotification(string eventName, object? target, params object?[] values)
    {
        switch (eventName)
        {
            case Event.SpawnActor when values is [string table, ulong id, Vector3 position, var owner]:
                SpawnActor(table, id, position, owner as Actor);
                break;
            case Event.SpawnActor when values is [string table, SpawnWeightInfo[] weights, ..]:
                SpawnActor(table, weights);
                break;
            case Event.SpawnActors when values is [string table, string path]:
                SpawnActors(table, path);
                break;
            case Event.SpawnActor or Event.SpawnActors:
                Log.Error($"'{eventName}' cannot use the values ({string.Join(", ", values)}).");
                break;
            case Event.ActorAttacked when target is ActorCollisionEventDispatcher victim
                && values is [SceneObject attacker, RayHit hit]:
                RouteHit(victim.owner, attacker, hit);
                break;
            case Event.DamageReturn when values is [Func<Actor, Vector3, double> damage]:
                DamageReturn += damage;
                break;
            case Event.ActorTriggerEvent when values is [nameof(ActorSpawn), Action<Actor> handler]:
                ActorSpawn += handler;
                break;
            case Event.OnActorTakeDamage:
                QVLUtility.Log("맞았당");
                break;
            case Event.OnActorDead when values is [Actor actor]:
                DeadActor(actor);
                break;
        }
    }

    public virtual void SubscribeActorEvent(Actor actor)
    {
        actor.OnActorDead += DeadActor;
        actor.OnActorExit += ExitActor;
    }

    public void DeadActor(Actor actor)
    {
        ViewOf(actor)?.OnDead();
        actorModel.RemoveActor(actor);
    }

    public void ExitActor(Actor actor)
    {
        ViewOf(actor)?.OnExit();
        actorModel.RemoveActor(actor);
    }

    public void OnRevival(Actor actor) => ViewOf(actor)?.Revival();

    protected override void OnWake()
    {
        actorModel = app.model.ActorModel;
        actorFactory = app.model.ActorFactory;
        actorViewFactory = app.view.ActorViewFactory;
    }

    private ActorView? ViewOf(Actor actor) => actorModel.GetActorView<ActorView>(actor.InstanceId);

    private void RouteHit(ActorView victim, SceneObject attacker, RayHit hit)
    {
        if (attacker.Tag != PlayerTag && attacker.Get<ActorView>() is null)
            return;
        if (actorModel.GetActor<Actor>(victim.InstanceId) is not { } actor || ViewOf(actor) is not { } view)
            return;

        actor.AttackedActor(attacker, hit);
        actor.TakeDamage(DamageReturn?.Invoke(actor, hit.Point) ?? 0);
        view.OnHitReaction();
    }

    /// <summary>The names of the actor notifications.</summary>
    public static class Event
    {
        public const string OnActorTakeDamage = "OnActorTakeDamage";

        /// <summary>Carries the actor.</summary>
        public const string OnActorDead = "OnActorDead";

        /// <summary>Carries a table's name, a row's id or a weight list, a position, and the owner or none.</summary>
        public const string SpawnActor = "SpawnActor";

        /// <summary>Carries a table's name and the path of a template full of views.</summary>
        public const string SpawnActors = "SpawnActors";

        /// <summary>Its target is the victim's dispatcher; it carries the attacker's object and the hit.</summary>
        public const string ActorAttacked = "Actor.ActorAttacked";

        /// <summary>Carries the name of an event of the controller and a handler for it.</summary>
        public const string ActorTriggerEvent = "Actor.ActorTriggerEvent";

        public const string SubscribeEvent = ActorTriggerEvent;

        /// <summary>Carries a damage function.</summary>
        public const string DamageReturn = "Actor.DamageReturn";

        public const string RevivalActor = "Actor.RevivalActor";
    }
}
