using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Backend;

/// <summary>The address of a server that secrets may be sent to: https, or plain http on this machine.</summary>
public sealed record ServerAddress
{
    public const string Rule = "A server's address begins with https://, or with http:// when the server is on this machine.";

    private ServerAddress(Uri uri) => Uri = uri;

    /// <summary>Ends in a slash, so that routes resolve below it.</summary>
    public Uri Uri { get; }

    /// <summary>A readable folder name that no other server shares.</summary>
    public string FolderName
    {
        get
        {
            var host = string.Concat(Uri.IdnHost.Select(character => char.IsAsciiLetterOrDigit(character) ? character : '-'));
            return $"{host}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Uri.AbsoluteUri)))[..16]}";
        }
    }

    public static bool TryParse(string text, [NotNullWhen(true)] out ServerAddress? address)
    {
        address = Uri.TryCreate(text.TrimEnd('/') + '/', UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            && uri is { UserInfo: "", Query: "", Fragment: "" }
                ? new ServerAddress(uri)
                : null;
        return address is not null;
    }

    public static ServerAddress Parse(string text) =>
        TryParse(text, out var address) ? address : throw new FormatException(Rule);
}
