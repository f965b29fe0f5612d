using System.Runtime.InteropServices;
using Dapper;
using Npgsql;

namespace Quorvel.Tools;

/// <summary>A PostgreSQL cluster's processes on this machine, whose processor time the system reports in /proc.</summary>
/// <remarks>
/// Every process of a cluster is a child of its postmaster, which collects the processor time of each child that ends: its
/// own and its ended children's time, with that of the children still running, is all the cluster's work.
/// </remarks>
internal sealed class DatabaseProcesses
{
    /// <summary>_SC_CLK_TCK, the unit of the times in /proc.</summary>
    private const int ClockTicksSetting = 2;

    /// <summary>How far apart the database's account of its start and the system's may be for the same process.</summary>
    private static readonly TimeSpan StartTolerance = TimeSpan.FromSeconds(2);

    private readonly int postmaster;
    private readonly double ticksPerSecond;

    private DatabaseProcesses(int postmaster, double ticksPerSecond) =>
        (this.postmaster, this.ticksPerSecond) = (postmaster, ticksPerSecond);

    /// <summary>The processor time that the cluster has used since it started.</summary>
    /// <exception cref="InvalidOperationException">The postmaster has ended.</exception>
    public TimeSpan ProcessorTime
    {
        get
        {
            var ticks = 0L;
            var isRunning = false;
            foreach (var folder in Directory.EnumerateDirectories("/proc"))
            {
                if (!int.TryParse(Path.GetFileName(folder), out var process) || Read(process) is not { } times)
                    continue;
                isRunning |= process == postmaster;
                if (process == postmaster || times.Parent == postmaster)
                    ticks += times.OwnTicks + times.EndedChildrenTicks;
            }

            return isRunning
                ? TimeSpan.FromSeconds(ticks / ticksPerSecond)
                : throw new InvalidOperationException("The database's postmaster has ended.");
        }
    }

    /// <summary>Finds the cluster behind a connection string, or says why its processes cannot be measured.</summary>
    public static DatabaseProcesses? Find(string connectionString, out string whyNot)
    {
        if (!OperatingSystem.IsLinux())
        {
            whyNot = "this system does not report other processes' processor time in /proc";
            return null;
        }

        using var connection = new NpgsqlConnection($"{connectionString};Pooling=false");
        connection.Open();
        var (backend, started) = connection.QuerySingle<(int, double)>(
            "SELECT pg_backend_pid(), extract(epoch FROM pg_postmaster_start_time())::float8");

        // A pid alone could name another process here; the postmaster's start time ties it to this database.
        var ticksPerSecond = (double)SystemSetting(ClockTicksSetting);
        if (Read(backend) is { Parent: var parent } && Read(parent) is { } postmaster &&
            (StartOfBoot() + TimeSpan.FromSeconds(postmaster.StartTicks / ticksPerSecond) -
                DateTime.UnixEpoch.AddSeconds(started)).Duration() < StartTolerance)
        {
            whyNot = "";
            return new DatabaseProcesses(parent, ticksPerSecond);
        }

        whyNot = "the database's processes are not on this machine, or not visible to this user";
        return null;
    }

    /// <summary>The fields of /proc/PID/stat that matter here; null once the process has ended.</summary>
    private static ProcessTimes? Read(int process)
    {
        string line;
        try
        {
            line = File.ReadAllText($"/proc/{process}/stat");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // The name, in parentheses, may hold blanks; the fields after it start with the third.
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        long Field(int number) => long.Parse(fields[number - 3]);
        return new ProcessTimes(
            (int)Field(4), OwnTicks: Field(14) + Field(15), EndedChildrenTicks: Field(16) + Field(17), StartTicks: Field(22));
    }

    private static DateTime StartOfBoot()
    {
        var line = File.ReadLines("/proc/stat").First(line => line.StartsWith("btime ", StringComparison.Ordinal));
        return DateTime.UnixEpoch.AddSeconds(long.Parse(line["btime ".Length..]));
    }

    [DllImport("libc", EntryPoint = "sysconf")]
    private static extern long SystemSetting(int name);

    /// <param name="StartTicks">Since the machine started.</param>
    private readonly record struct ProcessTimes(int Parent, long OwnTicks, long EndedChildrenTicks, long StartTicks);
}
