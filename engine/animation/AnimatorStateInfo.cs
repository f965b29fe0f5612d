namespace Quorvel.Engine;

/// <summary>Where an animator is. The normalised time counts plays of the clip and goes on past 1, looping or not.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Seconds, bool Loops);
