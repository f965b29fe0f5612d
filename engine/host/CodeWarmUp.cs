using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>
/// Compiles methods on a thread of its own before they first run, so that the frame which first calls them does not wait for
/// the compiler. Compiled code stays for the life of the process, so each type is taken once.
/// </summary>
/// <remarks>
/// Compiling runs no game code, save perhaps in one case that is left out: a static method or constructor of a class with a
/// static constructor of its own could run that constructor here, early and on the wrong thread. Generic definitions are
/// left to their first use, which alone knows the type arguments.
/// </remarks>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Kept through a reset of the process state, as the compiled code is.
    private static readonly HashSet<Type> Taken = [];

    /// <summary>Starts compiling the methods of the types, in their order, and completes when done.</summary>
    public static Task Start(IEnumerable<Type> types)
    {
        List<Type> fresh;
        lock (Taken)
            fresh = [.. types.Where(Taken.Add)];

        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            foreach (var method in fresh.SelectMany(MethodsToCompile))
                Compile(method);
            done.SetResult();
        })
        {
            Name = "Code warm-up",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return done.Task;
    }

    /// <summary>The methods of a type that can be compiled now without running any of its code.</summary>
    internal static IEnumerable<MethodBase> MethodsToCompile(Type type)
    {
        if (type.ContainsGenericParameters || type.IsInterface)
            return [];

        var runsStaticConstructor = type.TypeInitializer is not null && !type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);
        return type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(method => HasBody(method) && !(runsStaticConstructor && (method.IsStatic || method.IsConstructor)));
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        // A method that cannot be compiled ahead, such as one whose signature names a missing type, is compiled at its first
        // call as before, and fails there with the error that belongs to it; here, on a thread of no one's, it must not.
        catch (Exception)
        {
        }
    }
}
