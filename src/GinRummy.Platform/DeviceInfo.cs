using System.Globalization;

namespace GinRummy.Platform;

/// <summary>What the game knows about the machine and about its own build.</summary>
/// <param name="Language">The system's language as a lower-case ISO 639 code, such as "en" or "tr".</param>
public sealed record DeviceInfo(string Language)
{
    public static DeviceInfo Current => new(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);

    public string AppVersion { get; init; } = $"{typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3)}";
}
