namespace Quorvel.Online;

/// <summary>The requester over the cloud core's function part.</summary>
public sealed class AmazonFunctionRequester : CloudFunctionRequester
{
    private readonly AmazonCloudFunction function = CloudPlatform.Amazon.Function;

    protected override ICloudFunction CloudFunction => function;

    /// <summary>The coming version of the game calls the unqualified functions, the live one those of its platform.</summary>
    public void UpdateAmazonInvokeQualifier()
    {
        if (Services.IsNextVersion)
            function.InvokeQualifier = null;
        else
            function.SetInvokeQualifierForCurrentPlatform();
    }

    protected override RequestErrorState GetErrorState(Exception? exception) => exception switch
    {
        null => RequestErrorState.Ok,
        CloudException { Failure: CloudFailure.NetworkUnavailable } => RequestErrorState.NetworkUnavailable,
        CloudException { Failure: CloudFailure.NotAuthorized } => RequestErrorState.NotAuthorized,
        { InnerException: CloudException { Failure: CloudFailure.NotAuthorized } } => RequestErrorState.NotAuthorized,
        _ => RequestErrorState.Unexpected,
    };
}
