namespace Quorvel.Engine;

/// <summary>A log sink for runs without a window, which turns an error that nobody expected into an exception.</summary>
public sealed class LogWatch
{
    private readonly List<LogEntry> entries = [];
    private readonly List<string> allowed = [];
    private readonly List<string> expected = [];
    private int checkedCount;
    private bool hasThrown;

    public IReadOnlyList<LogEntry> Entries => entries;

    public void Add(LogEntry entry)
    {
        lock (entries)
            entries.Add(entry);
    }

    /// <summary>Lets errors that contain a text pass.</summary>
    public void Allow(string fragment) => allowed.Add(fragment);

    /// <summary>Lets errors that contain a text pass, and demands at least one by the end.</summary>
    public void Expect(string fragment)
    {
        Allow(fragment);
        expected.Add(fragment);
    }

    public void ThrowIfUnexpected()
    {
        while (checkedCount < entries.Count)
        {
            var entry = entries[checkedCount++];
            if (entry.Level == LogLevel.Error && !allowed.Exists(entry.ToString().Contains))
            {
                hasThrown = true;
                throw new InvalidOperationException($"An error was logged: {entry.Message}", entry.Exception);
            }
        }
    }

    /// <summary>The last check of a run. It stays quiet once the watch has thrown, so as not to hide the first failure.</summary>
    public void Verify()
    {
        if (hasThrown)
            return;
        ThrowIfUnexpected();
        var errors = entries.FindAll(entry => entry.Level == LogLevel.Error).ConvertAll(entry => entry.ToString());
        if (expected.Find(fragment => !errors.Exists(error => error.Contains(fragment))) is { } missing)
            throw new InvalidOperationException($"No error containing '{missing}' was logged.");
    }
}
