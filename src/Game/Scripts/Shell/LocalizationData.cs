namespace HairSalon.Game;

/// <summary>A language file: its texts, in any order.</summary>
public sealed class LocalizationData
{
    public LocalizationItem[] items = [];
}
