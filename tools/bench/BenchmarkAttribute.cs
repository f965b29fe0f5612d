namespace Quorvel.Tools;

/// <summary>Marks <c>static void Measure(Figures figures)</c>. It opens a window itself if it needs one.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute : Attribute;
