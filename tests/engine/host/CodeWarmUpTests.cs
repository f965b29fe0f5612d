/*
 * Checks which methods CodeWarmUp picks for compiling ahead and that doing so has no side effects.
 * The nested types are samples, one for each case to be accepted or passed over, and Observed
 * records whether Counter's static constructor ran.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine.Tests;

public class CodeWarmUpTests
{
    private interface IShape
    {
        float Area();
    }

    [Fact]
    public async Task Compiling_ahead_runs_no_static_constructor_and_passes_over_what_has_no_body_yet()
    {
        // The time limit turns a warm-up that never ends into a failure instead of a hanging run.
        await CodeWarmUp.Start([typeof(Counter), typeof(Pair<>), typeof(IShape), typeof(Shape), typeof(Native)])
            .WaitAsync(TimeSpan.FromSeconds(30));

        Assert.False(Observed.IsConstructed);
        // Zero and the instance constructor are left out for Counter, whereas Shape, which has no
        // static constructor, keeps its own constructor. Sorting makes the result independent of
        // reflection order.
        Assert.Equal(["Add", "get_Value", "set_Value"], CodeWarmUp.MethodsToCompile(typeof(Counter)).Select(m => m.Name).Order());
        Assert.Equal([".ctor", "Describe"], CodeWarmUp.MethodsToCompile(typeof(Shape)).Select(m => m.Name).Order());
        Assert.Empty(CodeWarmUp.MethodsToCompile(typeof(Pair<>)));
        Assert.Empty(CodeWarmUp.MethodsToCompile(typeof(Native)));
    }

    /// <summary>
    /// The flag lives outside Counter because reading a static member of Counter would itself run
    /// the static constructor.
    /// </summary>
    private static class Observed
    {
        public static bool IsConstructed { get; set; }
    }

    private sealed class Counter
    {
        static Counter() => Observed.IsConstructed = true;

        public int Value { get; set; }

        public static Counter Zero() => new();

        public void Add(int more) => Value += more;
    }

    /// <summary>
    /// An open generic type has no code to compile until T is known.
    /// </summary>
    private sealed class Pair<T>(T first, T second)
    {
        public T Larger(Comparison<T> compare) => compare(first, second) >= 0 ? first : second;
    }

    private abstract class Shape : IShape
    {
        public abstract float Area();

        public string Describe() => $"{Area():0.0}";
    }

    private static partial class Native
    {
        /// <summary>
        /// An extern method has no body in this assembly; the test never calls it.
        /// </summary>
        [DllImport("libc", EntryPoint = "getpid")]
        public static extern int ProcessId();
    }
}
