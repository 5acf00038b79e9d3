namespace HairSalon.Game;

/// <summary>
/// The device's system language as a language code ("de", "ja", "pt-BR"), and the language file it maps to.
/// It is the engine's device language, which a host may set (the desktop's --lang); otherwise the system's counts.
/// </summary>
public static class DeviceLanguage
{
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

    public static void Use(Engine engine, string code) => engine.Device.SystemLanguage = code;

    public static string Code => Engine.Current.Device.SystemLanguage;

    /// <summary>The language file of <paramref name="code"/>, or null for a language shown in English.</summary>
    public static string? FileFor(string code)
    {
        int cut = code.IndexOfAny(['-', '_']);
        string language = cut < 0 ? code : code[..cut];
        return files.GetValueOrDefault(language);
    }
}
