using System.Globalization;

namespace Quorvel.Backend;

/// <summary>The forms that replies take.</summary>
internal static class Reply
{
    public const string Success = "1";

    /// <summary>A sound call that the rules turn down: too few funds, a limit reached, a reward already taken.</summary>
    public const string Refused = "-1";

    /// <summary>A design id as ten digits.</summary>
    public static string Id(ulong id) => id.ToString("D10", CultureInfo.InvariantCulture);

    public static string Json<T>(T value) => JsonText.Write(value);
}
