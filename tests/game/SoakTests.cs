namespace Quorvel.Game.Tests;

public sealed class SoakTests
{
    /// <summary>A short run of the developers' soak: <c>tools soak</c> plays a hundred hours the same way.</summary>
    [Fact]
    public void A_careless_player_on_a_bad_network_breaks_nothing_in_a_few_hours_of_several_accounts()
    {
        var result = Soak.Play(seed: 1, TimeSpan.FromHours(6));

        Assert.True(result.Failures.Count == 0, string.Join("\n\n", result.Failures));
        Assert.InRange(result.Hours, 6, 7);
    }
}
