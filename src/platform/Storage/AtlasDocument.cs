namespace HairSalon.Platform.Storage;

/// <summary>The P.atlas.json index beside an atlas's P.png.</summary>
internal sealed class AtlasDocument
{
    public AtlasEntry[]? sprites;
}
