/*
 * Covers the cloud layer beneath the accounts: which function version is called, how replies and
 * cancellations reach the caller, and the nonce and token helpers of AuthProviderSignin. The first
 * three tests send calls through a signed-in game and its scripted network, while the others call
 * static helpers directly and need no game.
 */
namespace Quorvel.Game.Tests.Online;

public sealed class CloudCoreTests
{
    private const string Elsewhere = "Elsewhere";

    /// <summary>
    /// A null qualifier leaves just the entry for another platform, and an empty one matches this
    /// platform but names nothing. Both fall back to the platform name in upper case.
    /// </summary>
    [Theory]
    [InlineData("live", "live")]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_platform_calls_its_own_version_of_the_functions_or_else_the_one_named_after_it(
        string? qualifier, string? expected)
    {
        using var game = TestGame.SignedIn();
        var function = CloudPlatform.Amazon.Function;
        AmazonCloudSetting.InvokePlatformQualifierOverride[] overrides = qualifier is null
            ? [new(Elsewhere, "other")]
            : [new(Elsewhere, "other"), new(Device.PlatformName, qualifier)];
        CloudPlatform.Amazon.Setting.invokePlatformQualifierOverrides = overrides;

        function.SetInvokeQualifierForCurrentPlatform();
        game.Await(AccountStage.LevelUp());

        Assert.Equal(expected ?? Device.PlatformName.ToUpperInvariant(), game.Network.Calls[^1].Call.Qualifier);
    }

    [Fact]
    public void A_reply_reaches_the_caller_in_ascii_and_a_function_error_is_no_failure()
    {
        using var game = TestGame.SignedIn();
        game.Network.Reply(FunctionNames.UserLevelUp, "시연 1", error: "Unhandled");

        var response = game.Await(AccountStage.LevelUp());

        // The two Korean letters take three bytes each in UTF-8, so six question marks come back,
        // while the space and the digit survive.
        Assert.Equal(("?????? 1", "Unhandled"), (response.Body, response.Error));
    }

    [Fact]
    public void A_query_that_is_cancelled_while_it_waits_fails_with_a_cancellation()
    {
        using var game = TestGame.SignedIn();
        var database = CloudPlatform.Amazon.Database;
        // The time-out keeps the query waiting, so the cancellation arrives while it is under way.
        game.Network.TimeOut(TableNames.Pets);
        using var cancellation = new CancellationTokenSource();

        var query = database.QueryAmazonAsync(new TableQuery(TableNames.Pets, game.AccountId), cancellation.Token);
        game.Run(1);
        cancellation.Cancel();
        game.Step();

        Assert.True(query.IsCanceled);
    }

    [Fact]
    public void A_nonce_is_drawn_from_its_pool_and_sent_as_its_digest()
    {
        var nonces = Enumerable.Range(0, 50).Select(_ => AuthProviderSignin.GenerateRandomString(32)).ToList();

        // The pool holds 64 characters: ten digits, 25 capitals without W, 26 small letters and
        // three signs.
        Assert.All(nonces, nonce => Assert.Matches("^[0-9A-VX-Za-z._-]{32}$", nonce));
        Assert.Equal(50, nonces.Distinct().Count());
        Assert.Equal(
            "Expected nonce to have positive length",
            Assert.Throws<ArgumentException>(() => AuthProviderSignin.GenerateRandomString(0)).Message);
        Assert.Equal(
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
            AuthProviderSignin.GenerateSHA256NonceFromRawNonce("abc"));
    }

    /// <summary>
    /// Six characters lack two padding signs, three lack one and four lack none. In the second row,
    /// "-" and "_" stand for "+" and "/" of plain base64.
    /// </summary>
    [Theory]
    [InlineData("YWJjZA", new byte[] { 0x61, 0x62, 0x63, 0x64 })]
    [InlineData("-_8", new byte[] { 0xfb, 0xff })]
    [InlineData("YWJj", new byte[] { 0x61, 0x62, 0x63 })]
    public void A_token_part_is_base64url_with_its_padding_left_out(string text, byte[] expected) =>
        Assert.Equal(expected, AuthProviderSignin.Base64UrlDecode(text));

    /// <summary>
    /// Five characters leave one over after a group of four, and its six bits cannot fill a byte.
    /// </summary>
    [Fact]
    public void A_token_part_of_impossible_length_is_refused() =>
        Assert.Equal(
            "Illegal base64url string!",
            Assert.Throws<FormatException>(() => AuthProviderSignin.Base64UrlDecode("abcde")).Message);
}
