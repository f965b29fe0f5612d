namespace Quorvel.Desktop;

/// <summary>What the command line chose.</summary>
internal sealed record LaunchOptions(string DataFolder, int Seed, string Scene);
