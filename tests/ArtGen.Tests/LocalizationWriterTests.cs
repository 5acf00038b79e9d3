/*
 * Runs LocalizationWriter.Check against the English table, first over the shipped tables, which
 * must pass without an exception, then over German tables that carry one defect each. GermanWith
 * makes such a table by copying the real one with its texts rewritten, and BrokenTables pairs it
 * with the reason the refusal must give.
 */
using HairSalon.ArtGen.Languages;

namespace HairSalon.ArtGen.Tests;

/// <summary>A language table is written only when it matches English key for key, placeholders included.</summary>
public class LocalizationWriterTests
{
    static readonly Language english = LanguageTables.All[0];

    static Language GermanWith(Func<(string Key, string Value)[], (string Key, string Value)[]> change) =>
        German.Table with { Texts = change(German.Table.Texts) };

    [Fact]
    public void EveryShippedTableMatchesEnglish()
    {
        // Distinct codes are counted, so a table listed twice cannot stand in for a missing
        // language.
        Assert.Equal(12, LanguageTables.All.Select(t => t.Code).Distinct().Count());
        foreach (var table in LanguageTables.All) LocalizationWriter.Check(table, english);
    }

    public static TheoryData<string, Language> BrokenTables => new()
    {
        { "misses yes", GermanWith(t => [.. t.Where(i => i.Key != "yes")]) },
        { "has keys English lacks: dialog_title", GermanWith(t => [.. t, ("dialog_title", "Spiel verlassen?")]) },
        { "repeats \"no\"", GermanWith(t => [.. t, ("no", "Nein")]) },
        { "drops the {0} of \"android_dialog_message\"", GermanWith(t => [.. t.Select(i => i.Key == "android_dialog_message" ? (i.Key, "Möchtest du das Spiel schließen?") : i)]) },
        { "has no text for \"close\"", GermanWith(t => [.. t.Select(i => i.Key == "close" ? (i.Key, " ") : i)]) },
        { "names another language's rate picture", GermanWith(t => [.. t.Select(i => i.Key == "btRate" ? (i.Key, "rateUs_en") : i)]) },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void ABrokenTableIsRefusedWithTheReason(string reason, Language table)
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => LocalizationWriter.Check(table, english));
        // The whole message is compared, so a changed wording or a second reported defect fails
        // here too.
        Assert.Equal($"localizedText_de {reason}.", refusal.Message);
    }
}
