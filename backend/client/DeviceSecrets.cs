using System.Security.Cryptography;

namespace Quorvel.Backend;

/// <summary>What a device keeps to sign in again, in one private file each and apart from the game's stored settings.</summary>
/// <remarks>
/// The guest's secret is the only way back to the guest's progress, so it is kept twice: a damaged file is set aside and
/// mended from the other. Neither is ever overwritten while it holds something that is not a secret.
/// </remarks>
internal sealed class DeviceSecrets(string folder, TimeProvider time)
{
    private const string Guest = "guest";
    private const string GuestCopy = "guest-copy";

    private string? repairNotice;

    /// <summary>The guest's secret; null when the device has none yet.</summary>
    /// <exception cref="CloudException">Both files are damaged: they are set aside, and the message says where.</exception>
    public string? ReadGuestSecret()
    {
        var (secret, copy) = (Read(Guest), Read(GuestCopy));
        if (secret is not null && IdentityPool.IsGuestSecret(secret))
        {
            if (copy != secret)
                Replace(GuestCopy, copy, secret);
            return secret;
        }

        if (copy is not null && IdentityPool.IsGuestSecret(copy))
        {
            var aside = Replace(Guest, secret, copy);
            repairNotice = aside is null
                ? "The guest's key on this device was missing, and has been put back from its copy."
                : $"The guest's key on this device was damaged, and has been mended from its copy. The damaged file is kept as {aside}.";
            return copy;
        }

        if (secret is null && copy is null)
            return null;

        var setAside = string.Join(" and ", new[] { SetAside(Guest), SetAside(GuestCopy) }.OfType<string>());
        throw Refuse.NotAuthorized(
            $"The guest's key on this device is damaged, and is kept as {setAside}. To play as that guest again, quit and put "
            + $"a sound copy back as {FileOf(Guest)}; to start as a new guest, choose to play as a guest.");
    }

    /// <summary>The secret is on the disk before it is first used, so that no crash can leave a guest without it.</summary>
    public string CreateGuestSecret()
    {
        var secret = RandomNumberGenerator.GetHexString(SignInAsGuest.SecretLength);
        Write(Guest, secret);
        Write(GuestCopy, secret);
        return secret;
    }

    public void DeleteGuestSecret()
    {
        Delete(Guest);
        Delete(GuestCopy);
    }

    /// <summary>What was mended since the last call; null if nothing was.</summary>
    public string? TakeRepairNotice() => Interlocked.Exchange(ref repairNotice, null);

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

    /// <summary>Writes the secret in place of what the file held, keeping that first if it was anything. Returns where.</summary>
    private string? Replace(string name, string? held, string secret)
    {
        var aside = held is null ? null : SetAside(name);
        Write(name, secret);
        return aside;
    }

    private string? SetAside(string name)
    {
        if (!File.Exists(FileOf(name)))
            return null;
        var stem = $"{FileOf(name)}.damaged-{time.GetUtcNow():yyyyMMdd-HHmmss}";
        var aside = stem;

        // A file set aside is never replaced, not even by one damaged within the same second.
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{stem}-{number}";
        File.Move(FileOf(name), aside);
        return aside;
    }

    private string FileOf(string name) => Path.Combine(folder, $"{Uri.EscapeDataString(name)}.secret");
}
