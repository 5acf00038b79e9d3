namespace HairSalon.Platform.Storage;

/// <summary>A text or data document from the resources; <see cref="Name"/> is the last segment of its path.</summary>
public sealed class TextAsset(string name, string text)
{
    public string Name { get; } = name;
    public string Text { get; } = text;

    public override string ToString() => Name;
}
