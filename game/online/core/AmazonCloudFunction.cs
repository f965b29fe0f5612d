using System.Net;
using System.Text;
using Quorvel.Online;

namespace Ventaro.CloudService.AWS;

/// <summary>Invokes remote functions, at the version chosen for this platform.</summary>
public sealed class AmazonCloudFunction : CloudServiceBase<AmazonCloudCore>, ICloudFunction
{
    private const double TimeoutSeconds = 10;

    public AmazonCloudFunction(AmazonCloudCore cloudCore)
        : base(cloudCore) => SetInvokeQualifierForCurrentPlatform();

    /// <summary>The version that every invocation asks for; null for the unqualified one.</summary>
    public string? InvokeQualifier { get; set; }

    /// <summary>Takes the settings' qualifier for this platform, or else the platform's name in capitals.</summary>
    public void SetInvokeQualifierForCurrentPlatform()
    {
        var qualifier = CloudCore.Setting.invokePlatformQualifierOverrides
            .FirstOrDefault(entry => entry.platform == Device.PlatformName).qualifier;
        InvokeQualifier = string.IsNullOrEmpty(qualifier) ? Device.PlatformName.ToUpperInvariant() : qualifier;
    }

    /// <summary>A function's own error comes back in the response; only a call without a reply throws.</summary>
    public async Task<CloudFunctionResponse> SendRequestAsync(CloudFunctionRequest request, CancellationToken cancellationToken)
    {
        var call = new FunctionCall(request.MessageName, request.BodyToJson(), DateOnly.FromDateTime(Clock.Now), InvokeQualifier);
        var reply = await CloudCore.Dispatcher.SendAsync(cloud => cloud.InvokeAsync(call), cancellationToken, TimeoutSeconds);
        var body = Encoding.ASCII.GetString(Encoding.UTF8.GetBytes(reply.Body));
        return new CloudFunctionResponse(request, (HttpStatusCode)FunctionReply.StatusCode, body, reply.Error);
    }

    public Task<CloudFunctionResponse> SendRequestAsync(
        string functionName, (string Key, object? Value)[] pairs, CancellationToken cancellationToken) =>
        SendRequestAsync(new CloudFunctionRequest(functionName, pairs), cancellationToken);
}
