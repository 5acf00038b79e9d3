/*
 * Checks each localisation table against the English one and hands it to the resource writer as
 * JSON. Write takes the tables in order and calls Check just before writing each, so a bad table
 * stops the run after the earlier ones have already gone to the writer. Check reports through
 * Refuse, which throws, so each test can rely on the ones before it.
 */
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Languages;

/// <summary>
/// Writes one "localizedText_" document per table ({ "items": [ { "key", "value" } ] }), after checking each table
/// against English: a missing, extra or repeated key, a lost placeholder or an empty text stops the run.
/// </summary>
public static class LocalizationWriter
{
    public static void Write(ResourceWriter writer)
    {
        // The first table is the reference, so English must stay first in the list; it also goes
        // through Check itself, which catches its own repeats and empty texts.
        var english = LanguageTables.All[0];
        foreach (var table in LanguageTables.All)
        {
            Check(table, english);
            var items = table.Texts.Select(t => new Dictionary<string, string> { ["key"] = t.Key, ["value"] = t.Value }).ToList();
            writer.Json(table.FileName, new Dictionary<string, object> { ["items"] = items });
        }
    }

    public static void Check(Language table, Language english)
    {
        var keys = new HashSet<string>();
        foreach (var (key, value) in table.Texts)
        {
            if (!keys.Add(key)) Refuse(table, $"repeats \"{key}\"");
            if (string.IsNullOrWhiteSpace(value)) Refuse(table, $"has no text for \"{key}\"");
        }
        var expected = english.Texts.Select(t => t.Key).ToHashSet();
        var missing = expected.Except(keys).ToList();
        var extra = keys.Except(expected).ToList();
        // Missing keys must be refused before the placeholder test below, because Text throws on
        // an unknown key.
        if (missing.Count > 0) Refuse(table, "misses " + string.Join(", ", missing));
        if (extra.Count > 0) Refuse(table, "has keys English lacks: " + string.Join(", ", extra));
        foreach (var (key, value) in english.Texts)
        {
            if (value.Contains("{0}") && !table.Text(key).Contains("{0}")) Refuse(table, $"drops the {{0}} of \"{key}\"");
        }
        // The value must be "rateUs_" followed by the table's own code, which catches a line
        // copied over from another table.
        if (table.Text("btRate") != LanguageTables.RateButtonName(table.Code)) Refuse(table, "names another language's rate picture");
    }

    static void Refuse(Language table, string why) => throw new InvalidOperationException($"{table.FileName} {why}.");
}
