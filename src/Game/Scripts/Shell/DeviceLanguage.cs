using System.Globalization;
using System.Runtime.CompilerServices;

namespace HairSalon.Game;

/// <summary>
/// The device's system language as a language code ("de", "ja", "pt-BR"), and the language file it maps to.
/// A host may set the code for its engine (the desktop's --lang); otherwise the process's culture counts.
/// </summary>
public static class DeviceLanguage
{
    static readonly ConditionalWeakTable<Engine, string> codes = new();

    static readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase)
    {
        ["zh"] = "localizedText_ch",
        ["nl"] = "localizedText_du",
        ["fr"] = "localizedText_fr",
        ["de"] = "localizedText_de",
        ["he"] = "localizedText_he",
        ["iw"] = "localizedText_he",
        ["it"] = "localizedText_it",
        ["ja"] = "localizedText_jp",
        ["ko"] = "localizedText_ko",
        ["pt"] = "localizedText_po",
        ["es"] = "localizedText_es",
        ["sv"] = "localizedText_sv",
    };

    public static void Use(Engine engine, string code) => codes.AddOrUpdate(engine, code);

    public static string Code =>
        codes.TryGetValue(Engine.Current, out var code) ? code : CultureInfo.CurrentUICulture.Name;

    /// <summary>The language file of <paramref name="code"/>, or null for a language shown in English.</summary>
    public static string? FileFor(string code)
    {
        int cut = code.IndexOfAny(['-', '_']);
        string language = cut < 0 ? code : code[..cut];
        return files.GetValueOrDefault(language);
    }
}
