namespace Quorvel;

/// <summary>The way into the game for a program that hosts it.</summary>
public static class QuorvelGame
{
    /// <summary>The scene that the program starts in.</summary>
    public const string FirstScene = SceneNames.Intro;

    /// <summary>Begins the slow parts of the start on other threads, before the program opens its window.</summary>
    public static void WarmUp() => EngineHost.WarmUp([typeof(QuorvelGame).Assembly]);

    /// <summary>Starts the engine with the game's templates and scenes. The caller loads the first scene and steps the frames.</summary>
    public static EngineHost Start(EngineOptions options) =>
        EngineHost.Start(options with { Content = [.. options.Content, typeof(QuorvelGame).Assembly] });
}
