namespace HairSalon.Platform.Storage;

/// <summary>A data document that cannot be read into its record; the message names the document and the reason.</summary>
public sealed class JsonDocumentException(string documentName, string reason, Exception? inner = null)
    : Exception($"Document \"{documentName}\" is malformed: {reason}", inner)
{
    public string DocumentName { get; } = documentName;
    public string Reason { get; } = reason;
}
