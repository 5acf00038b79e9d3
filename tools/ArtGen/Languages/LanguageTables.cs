namespace HairSalon.ArtGen.Languages;

/// <summary>Every localisation table the game ships, English first: the game loads it under every other language.</summary>
public static class LanguageTables
{
    public static readonly Language[] All =
    [
        English.Table, German.Table, French.Table, Spanish.Table, Italian.Table, Dutch.Table,
        Swedish.Table, Portuguese.Table, Hebrew.Table, Chinese.Table, Japanese.Table, Korean.Table,
    ];

    /// <summary>The rate button's picture under "CommonArt/"; the table's "btRate" names it.</summary>
    public static string RateButtonName(string code) => "rateUs_" + code;
}
