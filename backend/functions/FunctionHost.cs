/*
 * Finds the function a request names, runs it on the caller's account and turns the result into a
 * reply. InvokeAsync checks the name, the body and the account ids before it opens a transaction;
 * Begin then gathers the Call, and Run advances the account, calls the function and saves. A
 * FunctionException from any of these steps becomes an error reply, while other exceptions pass to
 * the caller.
 */
namespace Quorvel.Backend;

/// <summary>Runs each remote function in one transaction that holds the caller's account, so its calls never overlap.</summary>
internal sealed class FunctionHost(Database database, TokenService tokens, BackendOptions options)
{
    private static readonly string[] AccountKeys = ["AccountId", "GuestAccountId"];

    private readonly Random random = options.Seed is { } seed ? new Random(seed) : new Random();

    public async Task<FunctionReply> InvokeAsync(string caller, FunctionCall request)
    {
        try
        {
            var function = FunctionTable.Find(request.Name);
            var body = new Arguments(request.Body);

            // A function error, because "not authorised" would make the game reconnect and try again.
            if (AccountKeys.Any(key => body.Has(key) && body.Text(key) != caller))
                throw new FunctionException("The account is not the caller's.");

            var reply = database.RunAsync(transaction => Run(function, Begin(transaction, caller, body, request.LocalDay)));
            return new FunctionReply(await reply.ConfigureAwait(false));
        }
        catch (FunctionException error)
        {
            return new FunctionReply(Reply.Json(new { errorMessage = error.Message }), error.Message);
        }
    }

    private static string Run(Func<Call, string> function, Call call)
    {
        // Brings the account up to the current day before the function reads it. There is nothing
        // to advance before creation, and call.Player would throw.
        if (call.StoredAccount is not null)
            call.Player.AdvanceTo(call.Today, call.Now);

        var reply = function(call);
        // Asked again because the function may have created or deleted the account. A refused
        // reply still saves, which keeps the advance made above; a thrown exception skips the
        // save.
        if (call.StoredAccount is { } account)
            call.Transaction.SaveAccount(call.Caller, account);
        return reply;
    }

    private static DateOnly Believe(DateOnly claimed, DateTimeOffset now)
    {
        var (earliest, latest) = Player.HonestDays(now);
        // A claimed day out of range is moved to the nearest end, not refused: with day numbers 10
        // to 12 allowed, 15 becomes 12 and 8 becomes 10.
        return DateOnly.FromDayNumber(Math.Clamp(claimed.DayNumber, earliest.DayNumber, latest.DayNumber));
    }

    private Call Begin(Transaction transaction, string caller, Arguments body, DateOnly claimedDay)
    {
        var now = options.Clock.GetUtcNow();
        return new Call
        {
            Caller = caller,
            Body = body,
            Design = options.Design,
            Transaction = transaction,
            Tokens = tokens,
            Now = now,
            Today = Believe(claimedDay, now),
            Draw = Draw,
            StoredAccount = transaction.LockAccount(caller),
        };
    }

    private int Draw(int count)
    {
        // Calls of different players can draw at the same time, and a Random instance does not
        // support concurrent use.
        lock (random)
            return random.Next(count);
    }
}
