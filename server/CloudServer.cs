using Microsoft.AspNetCore.HttpOverrides;

namespace Quorvel.Server;

/// <summary>Puts a back end behind HTTP. It adds limits on size and rate, and no rule of the game.</summary>
public static class CloudServer
{
    /// <summary>Begins the line that the program prints once it takes requests.</summary>
    public const string ListeningOn = "Listening on ";

    /// <exception cref="ArgumentException">A limit in the settings is below one.</exception>
    public static async Task<WebApplication> StartAsync(CloudBackend backend, ServerSettings settings)
    {
        settings.Check();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());

        // The host would log a failure to start, which the program reports in one line.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.AddRoutingCore().AddSingleton(_ => new RateLimits(settings));
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Wire.MaxRequestBytes;
        });

        var app = builder.Build();

        // Believed only from a proxy on this machine, without which all of its players would share one rate limit.
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.Use(RefuseCleanlyAsync);
        new Endpoints(app, backend, app.Services.GetRequiredService<RateLimits>()).MapAll();

        await app.StartAsync();
        return app;
    }

    private static async Task RefuseCleanlyAsync(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (CloudException refusal)
        {
            await RefuseAsync((int)Wire.StatusOf(refusal.Failure), refusal.Message);
        }
        catch (BadHttpRequestException refusal)
        {
            await RefuseAsync(refusal.StatusCode, "The request is malformed or too large.");
        }

        Task RefuseAsync(int status, string reason) => Results.Text(reason, statusCode: status).ExecuteAsync(http);
    }
}
