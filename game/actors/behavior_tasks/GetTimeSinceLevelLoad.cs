namespace Quorvel.Actors;

/// <summary>Stores the seconds of game time since the scene was loaded.</summary>
public sealed class GetTimeSinceLevelLoad : BehaviorTask
{
    public Shared<float> storeResult = new();

    public override BehaviorStatus Tick()
    {
        storeResult.Value = (float)(GameTime.Now - Scenes.LoadTime);
        return BehaviorStatus.Success;
    }

    public override void Reset() => storeResult = new();
}
