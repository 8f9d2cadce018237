using System.Globalization;

namespace GinRummy.Tools;

/// <summary>The process's resident memory by what it was mapped from, as the system tells it.</summary>
internal sealed class MemoryMap
{
    private const string Path = "/proc/self/smaps";

    private readonly Dictionary<string, double> _megabytesByName = [];

    private MemoryMap()
    {
        var name = "";
        foreach (var line in File.Exists(Path) ? File.ReadLines(Path) : [])
        {
            // A mapping's first line is its address range, then its access, offset, device, file number and name.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields[0].Contains('-', StringComparison.Ordinal))
                name = fields.Length == 6 ? fields[5].Trim() : "";
            else if (fields is ["Rss:", var kilobytes, ..])
                _megabytesByName[name] = Of(name) + (double.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024 / 1e6);
        }
    }

    /// <summary>What is mapped from a file, anonymous memory (no name) and the kernel's own pages left out.</summary>
    public double Files => Sum(IsFile);

    public static MemoryMap Read() => new();

    public double Of(string name) => _megabytesByName.GetValueOrDefault(name);

    public double Sum(Func<string, bool> isPart) =>
        _megabytesByName.Where(mapping => isPart(mapping.Key)).Sum(mapping => mapping.Value);

    public static bool IsFile(string name) => name.StartsWith('/') && !name.StartsWith("/memfd:", StringComparison.Ordinal)
        && !name.StartsWith("/SYSV", StringComparison.Ordinal) && !name.StartsWith("/dev/", StringComparison.Ordinal);
}
