namespace Quorvel.Backend;

/// <summary>What a remote function works with. Its changes to the account are stored when it returns.</summary>
internal sealed class Call
{
    /// <summary>The authenticated identity.</summary>
    public required string Caller { get; init; }

    public required Arguments Body { get; init; }

    public required DesignTables Design { get; init; }

    public required Transaction Transaction { get; init; }

    public required TokenService Tokens { get; init; }

    public required DateTimeOffset Now { get; init; }

    /// <summary>The player's local day.</summary>
    public required DateOnly Today { get; init; }

    /// <summary>Draws a number below the given one.</summary>
    public required Func<int, int> Draw { get; init; }

    /// <summary>Null until the account has been created.</summary>
    public required Account? StoredAccount
    {
        get;
        set => (field, player) = (value, null);
    }

    public Account Account => StoredAccount ?? throw new FunctionException("The account has not been created.");

    /// <summary>The account under the game's rules, one for the whole call.</summary>
    public Player Player => player ??= new(Account, Design);

    private Player? player;
}
