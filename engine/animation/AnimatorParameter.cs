using Newtonsoft.Json.Linq;

namespace Quorvel.Engine;

/// <summary>A parameter that a controller declares. Every kind is held as a number; true and a set trigger are 1.</summary>
internal sealed record AnimatorParameter(string Name, bool IsTrigger, float Default)
{
    /// <summary>Reads "trigger", or the default of a bool, int or float.</summary>
    public static AnimatorParameter Parse(JProperty json) => json.Value.Type switch
    {
        JTokenType.String when (string?)json.Value == "trigger" => new(json.Name, true, 0),
        JTokenType.Boolean or JTokenType.Integer or JTokenType.Float => new(json.Name, false, (float)json.Value),
        _ => throw new FormatException($"The parameter '{json.Name}' must be \"trigger\", a bool or a number."),
    };
}
