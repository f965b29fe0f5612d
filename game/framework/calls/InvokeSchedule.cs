namespace Quorvel.Framework;

/// <summary>When to call a named method: after how many seconds of game time, and at what interval (0 for once).</summary>
public readonly record struct InvokeSchedule(string methodName, float invokeTime = 0, float invokeRepeatTime = 0);
