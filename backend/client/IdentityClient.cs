namespace Quorvel.Backend;

/// <summary>Holds the device's session, sends requests under it and renews it when it has run out.</summary>
internal sealed class IdentityClient(ICloudTransport transport, RequestLine line, DeviceSecrets secrets) : ICloudIdentity
{
    // Replaced at a sign-out, so that a request which was started earlier still goes out as the player who made it.
    private volatile Standing current = new();

    public string? IdentityId => current.IdentityId;

    public CloudLogin? Login
    {
        get => current.Login;
        set => current.Login = value;
    }

    public Task<string> SignInAsync()
    {
        var standing = current;
        var login = standing.Login;
        return line.SendAsync(async () =>
        {
            // If this sign-in is refused, no later request may pass on the strength of the one before.
            standing.Token = null;
            var session = await ProveAsync(login, expectedId: null).ConfigureAwait(false);
            (standing.IdentityId, standing.Token) = session;
            return session.IdentityId;
        });
    }

    public void DropSession() => current.Token = null;

    public void SignOut() => current = new Standing();

    public void ForgetGuest() => secrets.DeleteGuestSecret();

    public string? TakeRepairNotice() => secrets.TakeRepairNotice();

    public async Task<IReadOnlyDictionary<string, string>> ReadProfileAsync() =>
        await SendAsync(new ReadProfile()).ConfigureAwait(false);

    public Task WriteProfileAsync(IReadOnlyDictionary<string, string> values) =>
        SendAsync(new WriteProfile(values.ToDictionary()));

    public Task<TReply> SendAsync<TReply>(PlayerRequest<TReply> request) =>
        WithTokenAsync(token => transport.SendAsync(request, token));

    public Task<T> WithTokenAsync<T>(Func<string, Task<T>> send)
    {
        var standing = current;
        return line.SendAsync(async () =>
        {
            var identityId = standing.IdentityId ?? throw Refuse.NotAuthorized("Nobody is signed in.");
            try
            {
                if (standing.Token is { } token)
                    return await send(token).ConfigureAwait(false);
            }
            catch (CloudException refused) when (refused.Failure == CloudFailure.NotAuthorized)
            {
                // A refused request has changed nothing, so it can go again under a new session.
            }

            var renewed = await ProveAsync(standing.Login, identityId).ConfigureAwait(false);
            standing.Token = renewed.Token;
            return await send(renewed.Token).ConfigureAwait(false);
        });
    }

    private Task<Session> ProveAsync(CloudLogin? login, string? expectedId)
    {
        if (login is not null)
            return transport.SendAsync(new SignInWithLogin(login, expectedId), token: null);

        var secret = secrets.ReadGuestSecret()
            ?? (expectedId is null ? secrets.CreateGuestSecret() : throw Refuse.NotAuthorized());
        return transport.SendAsync(new SignInAsGuest(secret, expectedId), token: null);
    }

    private sealed class Standing
    {
        public CloudLogin? Login { get; set; }

        public string? IdentityId { get; set; }

        public string? Token { get; set; }
    }
}
