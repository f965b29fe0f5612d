using Quorvel.Backend;

namespace Quorvel.Tools;

/// <summary>Server processes on loopback that share one data folder and one database.</summary>
internal sealed class ServerGroup : IDisposable
{
    private readonly List<ServerProcess> processes = [];

    /// <summary>Returns once every server takes requests.</summary>
    public ServerGroup(int count, string dataFolder, string? postgreSql)
    {
        try
        {
            for (var index = 0; index < count; index++)
                processes.Add(new ServerProcess(dataFolder, "--PostgreSql", postgreSql ?? ""));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public IReadOnlyList<ServerAddress> Addresses => [.. processes.Select(process => process.Address)];

    /// <summary>Summed over the processes.</summary>
    public TimeSpan ProcessorTime => processes.Aggregate(TimeSpan.Zero, (sum, process) => sum + process.ProcessorTime);

    public void Dispose() => processes.ForEach(process => process.Dispose());
}
