namespace Quorvel.Online;

/// <summary>The cloud platforms that the game talks to.</summary>
public enum CloudPlatformName
{
    Amazon,
    Firebase,
}
