/*
 * Holds the scenes' names as compile-time constants, each spelled exactly like its own identifier.
 */
namespace Quorvel.Framework;

/// <summary>The game's four scenes.</summary>
public static class SceneNames
{
    public const string Intro = "Intro";
    public const string Loading = "Loading";
    public const string MainLobby = "MainLobby";
    public const string MainGameMode = "MainGameMode";
}
