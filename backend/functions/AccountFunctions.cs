/*
 * Handles the calls that create, enter, link or delete an account. Each handler works on the Call:
 * it changes the account there, and FunctionHost saves it afterwards, while logins and identities
 * are changed through the transaction directly. Linking has outcomes of its own in LinkResult; the
 * others answer with the general success or refusal.
 */
namespace Quorvel.Backend;

/// <summary>Creating, entering, linking and deleting an account.</summary>
internal static class AccountFunctions
{
    private enum LinkResult
    {
        Linked = 1,
        LoginTaken = -1,
        LoginInvalid = -2,
        NotAGuest = -3,
    }

    public static string CreateUserInfo(Call call)
    {
        var name = call.Body.Text("Id");
        // A repeated call succeeds and leaves the existing account and its name alone. The new
        // account must be set first, because call.Account throws while there is none.
        if (call.StoredAccount is null)
        {
            call.StoredAccount = Account.Create(call.Today);
            call.Account.UserName = name;
        }

        return Reply.Success;
    }

    public static string OnUserLoggedin(Call call)
    {
        var account = call.Account;
        account.UserName = call.Body.Text("UserName");
        account.LastVersion = call.Body.Text("LastVersion");
        account.KnowsEndlessChapter = account.Chapter == Chapters.Endless;
        if (account.RaidTicketsDue)
        {
            (account.RaidTicketsDue, account.LastLoginDay) = (false, account.Day);
            // Tops up instead of adding: with 3 daily tickets, a player who has 1 left gets 3, and
            // one who has 5 keeps 5. The flag is cleared above, so a second login does not top up
            // again until it is set anew.
            account.RaidTickets = Math.Max(account.RaidTickets, VipRules.DailyRaidTickets(account.VipLevel));
        }

        return Reply.Success;
    }

    /// <summary>A login leads to one identity only, so there is never anything to join.</summary>
    public static string LinkAccountsSameSocialId(Call call) => Result(LinkResult.Linked);

    /// <summary>Attaches the login to the guest's own identity, so that every record stays where it is.</summary>
    public static string LinkGuestToLoginId(Call call)
    {
        var audience = TokenService.IdAudience(call.Body.Text("LoginName"));
        var token = call.Tokens.Verify(call.Body.Text("LoginToken", Limits.TokenLength), audience);
        if (token is null || call.Transaction.LockLogin(token.Subject) is not { } login)
            return Result(LinkResult.LoginInvalid);
        // Comes before EndGuest so that repeating a link that succeeded answers Linked and not
        // NotAGuest.
        if (login.IdentityId is not null)
            return Result(login.IdentityId == call.Caller ? LinkResult.Linked : LinkResult.LoginTaken);
        if (!call.Transaction.EndGuest(call.Caller))
            return Result(LinkResult.NotAGuest);

        call.Transaction.AttachLogin(login.UserId, call.Caller);
        return Result(LinkResult.Linked);
    }

    public static string DeleteUserAccount(Call call)
    {
        call.Transaction.DeleteRecordsOf(call.Caller);
        call.Transaction.DeleteLoginsOf(call.Caller);
        call.Transaction.DeleteIdentity(call.Caller);
        // Without this, FunctionHost would save the account again after the function returns and
        // so bring back what was just deleted.
        call.StoredAccount = null;
        return Reply.Success;
    }

    public static string UpdateBodyId(Call call)
    {
        // The upper bound keeps the number a valid body id before it is used as an index into
        // RequiredLevels.
        var bodyId = call.Body.Whole("BodyId", Characters.Count - 1);
        if (call.Account.Level < Characters.RequiredLevels[bodyId])
            return Reply.Refused;

        call.Account.BodyId = bodyId;
        return Reply.Success;
    }

    private static string Result(LinkResult result) => Reply.Json(new { result });
}
