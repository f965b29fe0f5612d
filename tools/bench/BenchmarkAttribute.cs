namespace Quorvel.Tools;

/// <summary>Marks <c>static void Measure(Figures figures)</c>. It may open a window with <see cref="GameWindow.OpenHidden"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute : Attribute;
