namespace Quorvel.Tools;

/// <summary>Marks <c>static void Screens(Studio studio)</c>, which plays the game and saves what it shows.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotsAttribute : Attribute;
