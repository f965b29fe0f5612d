using Newtonsoft.Json;

namespace Quorvel.Actors;

/// <summary>One part of a linked actor. It stays linked until its actor dies.</summary>
[Serializable]
public sealed class ActorLinkInfo
{
    public ulong actorId;
    public ulong InstanceId;

    /// <summary>Parts of a higher priority must be destroyed first.</summary>
    public int Priority;

    public bool IsLinked = true;

    private Actor? actor;

    [JsonIgnore]
    public Actor? Actor
    {
        get => actor;
        set
        {
            actor = value;
            SubscribeEvent();
        }
    }

    public void SubscribeEvent() => actor?.OnActorDead += Unlink;

    public void Initialize() => IsLinked = true;

    private void Unlink(Actor dead) => IsLinked = false;
}
