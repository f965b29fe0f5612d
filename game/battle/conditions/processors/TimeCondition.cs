namespace Ventaro.ConditionDesign.Settings;

/// <summary>Never reaches its goal. For a trigger by time, count the seconds of a clock.</summary>
public sealed class TimeCondition : ConditionProcessor;
