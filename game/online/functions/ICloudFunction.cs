namespace Quorvel.Online;

/// <summary>The part of a cloud core that invokes remote functions.</summary>
public interface ICloudFunction
{
    Task<CloudFunctionResponse> SendRequestAsync(CloudFunctionRequest request, CancellationToken cancellationToken);
}
