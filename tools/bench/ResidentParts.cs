using System.Globalization;

namespace Quorvel.Tools;

/// <summary>This process's resident memory by kind, from the kernel's list of its mappings. Linux only.</summary>
internal readonly record struct ResidentParts(long CompiledCode, long Files, long Anonymous)
{
    // The runtime keeps the code that it compiles in a file of its own in memory, mapped twice: once to write, once to run.
    private const string CompiledCodeMapping = "doublemapper";

    public static ResidentParts OfThisProcess()
    {
        if (!File.Exists("/proc/self/smaps"))
            return default;

        var (code, files, anonymous) = (0L, 0L, 0L);
        var kind = 0;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var range, _, _, _, _, ..] && range.Contains('-') && !range.EndsWith(':'))
                kind = fields.Length < 6 ? 0 : fields[5].Contains(CompiledCodeMapping) ? 1 : fields[5].StartsWith('/') ? 2 : 0;
            else if (fields is ["Rss:", var kilobytes, ..])
            {
                var bytes = 1024 * long.Parse(kilobytes, CultureInfo.InvariantCulture);
                _ = kind switch { 1 => code += bytes, 2 => files += bytes, _ => anonymous += bytes };
            }
        }

        return new ResidentParts(code, files, anonymous);
    }
}
