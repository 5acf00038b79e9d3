namespace HairSalon.ArtGen.Languages;

/// <summary>One localisation table: the file's language code ("localizedText_" + code), its script, and its texts in file order.</summary>
public sealed record Language(string Code, LanguageScript Script, (string Key, string Value)[] Texts)
{
    public string FileName => "localizedText_" + Code;

    public string Text(string key) => Array.Find(Texts, t => t.Key == key).Value
        ?? throw new KeyNotFoundException($"{FileName} has no \"{key}\".");
}
