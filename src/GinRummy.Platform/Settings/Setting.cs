using System.ComponentModel;
using System.Reflection;
using System.Text.Json;

namespace GinRummy.Platform;

/// <summary>One property of <see cref="GameSettings"/> as a user sees it.</summary>
internal sealed class Setting(PropertyInfo property)
{
    public static IReadOnlyList<Setting> All { get; } =
        [.. typeof(GameSettings).GetProperties().OrderBy(p => p.MetadataToken).Select(p => new Setting(p))];

    public string Name { get; } = JsonNamingPolicy.KebabCaseLower.ConvertName(property.Name);
    public SettingKind Kind { get; } = SettingKind.Of(property.PropertyType);
    public string Description => $"{property.GetCustomAttribute<DescriptionAttribute>()?.Description}";

    public static Setting? Named(string name) => All.FirstOrDefault(setting => setting.Name == name);

    public object? ValueIn(GameSettings settings) => property.GetValue(settings);

    /// <summary>Returns a copy of the settings with this one changed, or null if the text is no value for it.</summary>
    public GameSettings? Apply(GameSettings settings, string text)
    {
        if (Kind.Parse(text) is not { } value)
            return null;

        var changed = settings with { };
        property.SetValue(changed, value);
        return changed;
    }
}
