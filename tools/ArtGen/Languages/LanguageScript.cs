namespace HairSalon.ArtGen.Languages;

/// <summary>Which font draws a language's texts into pictures.</summary>
public enum LanguageScript
{
    Latin,
    Hebrew,
    Chinese,
    Japanese,
    Korean,
}
