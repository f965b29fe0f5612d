using System.Security.Cryptography;

namespace Quorvel.Backend;

/// <summary>What a device keeps to sign in again, in one private file each and apart from the game's stored settings.</summary>
internal sealed class DeviceSecrets(string folder)
{
    private const string Guest = "guest";

    public string? GuestSecret => Read(Guest) is { } secret && IdentityPool.IsGuestSecret(secret) ? secret : null;

    /// <summary>The secret is on the disk before it is first used, so that no crash can leave a guest without it.</summary>
    public string CreateGuestSecret()
    {
        var secret = RandomNumberGenerator.GetHexString(SignInAsGuest.SecretLength);
        Write(Guest, secret);
        return secret;
    }

    public void DeleteGuestSecret() => Delete(Guest);

    public string? Read(string name) => File.Exists(FileOf(name)) ? File.ReadAllText(FileOf(name)).Trim() : null;

    public void Write(string name, string secret)
    {
        PrivateFiles.CreateFolder(folder);
        PrivateFiles.Write(FileOf(name), secret);
    }

    public void Delete(string name)
    {
        if (File.Exists(FileOf(name)))
            File.Delete(FileOf(name));
    }

    private string FileOf(string name) => Path.Combine(folder, $"{Uri.EscapeDataString(name)}.secret");
}
