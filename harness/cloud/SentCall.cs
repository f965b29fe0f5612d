using Newtonsoft.Json.Linq;

namespace Quorvel.Harness;

/// <summary>A remote call as it left the device.</summary>
public sealed record SentCall(FunctionCall Call)
{
    public string Name => Call.Name;

    /// <summary>The text sent under a key; null when it was null or absent.</summary>
    public string? this[string key] => JObject.Parse(Call.Body).Value<string>(key);
}
