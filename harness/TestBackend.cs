namespace Quorvel.Harness;

/// <summary>The embedded back end of a game that runs without a window.</summary>
public sealed class TestBackend
{
    // TODO: open the back end here once it exists.
}
