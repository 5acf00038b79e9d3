using HairSalon.ArtGen.Languages;

namespace HairSalon.ArtGen.Interface;

/// <summary>
/// The faces that letter the rate pictures and the logo: the game's own Quicksand for Latin, DejaVu Sans for Hebrew
/// (both in the resources' "Fonts" folder), and Noto Sans CJK from an optional font folder for Chinese, Japanese and
/// Korean. A script without a face is reported by <see cref="For"/> as null.
/// </summary>
public sealed class FontShelf : IDisposable
{
    const string CJK_FILE = "NotoSansCJK-Bold.ttc";
    readonly Dictionary<LanguageScript, Lettering> faces = [];

    public FontShelf(string resources, string? fontDir)
    {
        Add(LanguageScript.Latin, Lettering.FromFile(Path.Combine(resources, "Fonts", "Quicksand-Bold.ttf")));
        Add(LanguageScript.Hebrew, Lettering.FromFile(Path.Combine(resources, "Fonts", "DejaVuSans.ttf")));
        if (fontDir == null) return;
        string? file = Directory.Exists(fontDir)
            ? Directory.EnumerateFiles(fontDir, CJK_FILE, SearchOption.AllDirectories).Order(StringComparer.Ordinal).FirstOrDefault()
            : null;
        if (file == null)
        {
            Console.WriteLine($"ArtGen: no {CJK_FILE} under {fontDir}.");
            return;
        }
        // The collection holds one face per region; the family name tells them apart.
        for (int i = 0; i < 10; i++)
        {
            var face = Lettering.FromFile(file, i);
            if (face == null) break;
            string family = face.Typeface.FamilyName;
            var script = family.EndsWith("CJK SC") ? LanguageScript.Chinese
                : family.EndsWith("CJK JP") ? LanguageScript.Japanese
                : family.EndsWith("CJK KR") ? LanguageScript.Korean : (LanguageScript?)null;
            if (script == null || faces.ContainsKey(script.Value)) face.Dispose();
            else faces[script.Value] = face;
        }
    }

    public Lettering? For(LanguageScript script) => faces.GetValueOrDefault(script);

    void Add(LanguageScript script, Lettering? face)
    {
        if (face != null) faces[script] = face;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values) face.Dispose();
    }
}
