using Quorvel.Online;

namespace Quorvel.Data;

/// <summary>Remote functions that act on the signed-in account, whose first key is always "AccountId".</summary>
public static class AccountCall
{
    public static CloudFunctionRequest Request(string function, params (string Key, object? Value)[] pairs) =>
        new(function, [("AccountId", Services.User.Amazon.UserId), .. pairs]);

    /// <summary>Queues a call. Every failure, even one to queue it, comes back through the task.</summary>
    public static async Task<CloudFunctionResponse> SendAsync(string function, params (string Key, object? Value)[] pairs) =>
        await Services.Function.Amazon.SendRequestAsync(Request(function, pairs));
}
