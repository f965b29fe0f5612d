using System.CommandLine;
using System.Reflection;

namespace Quorvel.Tools;

/// <summary>Finds and runs the static methods of this program that carry a mark, so that adding one needs no list.</summary>
internal static class Jobs
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The optional argument that narrows a command to some of its methods.</summary>
    public static Argument<string> Filter() => new("filter")
    {
        Description = "Runs only the methods whose Class.Method name contains this, ignoring case.",
        DefaultValueFactory = _ => "",
    };

    /// <summary>Runs each matching method; a failure is printed and does not stop the others.</summary>
    /// <returns>Whether there was one at least and none failed.</returns>
    public static bool Run<TMark, TArgument>(string filter, TArgument argument) where TMark : Attribute
    {
        var jobs = (
            from type in typeof(Jobs).Assembly.GetTypes()
            from method in type.GetMethods(StaticMethods)
            where method.IsDefined(typeof(TMark))
            let name = $"{type.Name}.{method.Name}"
            orderby name
            select (Name: name, Run: method.CreateDelegate<Action<TArgument>>())).ToList();

        var chosen = jobs.FindAll(job => job.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
            Console.Error.WriteLine($"Nothing matches '{filter}'. There are: {string.Join(", ", jobs.Select(job => job.Name))}.");

        var isSound = chosen.Count > 0;
        foreach (var (name, run) in chosen)
        {
            try
            {
                run(argument);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{name} failed: {failure}");
                isSound = false;
            }
        }

        return isSound;
    }
}
