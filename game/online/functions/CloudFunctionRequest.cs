using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvel.Online;

/// <summary>One call of a remote function: its name and its keys, in order.</summary>
public sealed class CloudFunctionRequest
{
    private readonly List<CloudRequestContent> contents = [];
    private readonly HashSet<string> bodyKeys = [];

    public CloudFunctionRequest(string messageName, params (string Key, object? Value)[] pairs)
    {
        MessageName = messageName;
        AppendContent(pairs);
    }

    /// <summary>The name of the remote function.</summary>
    public string MessageName { get; }

    /// <summary>Appends a pair, unless the key is there already: the first value stays.</summary>
    public void AppendContent(string key, object? value)
    {
        if (bodyKeys.Add(key))
            contents.Add(new CloudRequestContent(key, value));
    }

    public void AppendContent(params (string Key, object? Value)[] pairs)
    {
        foreach (var (key, value) in pairs)
            AppendContent(key, value);
    }

    /// <summary>The body: a flat, indented JSON object whose every value is text or null.</summary>
    public string BodyToJson()
    {
        var body = new JObject();
        foreach (var (key, value) in contents)
            body[key] = value is null ? JValue.CreateNull() : Convert.ToString(value, CultureInfo.InvariantCulture);
        return body.ToString(Formatting.Indented).Replace("\r\n", "\n");
    }
}
