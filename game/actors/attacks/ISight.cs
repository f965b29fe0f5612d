using Quorvel.Battle;

namespace Quorvel.Actors;

/// <summary>Something that has a target in view.</summary>
public interface ISight
{
    Transform? TargetTransform { get; }

    int TargetMercenaryIndex { get; }

    MainGameModel.TargetType TargetType { get; }

    void UpdateTarget(Transform? target, int mercenaryIndex, MainGameModel.TargetType type);
}
