namespace HairSalon.Platform.Rendering;

public enum DrawCommandKind
{
    /// <summary>A textured (or, without texture, solid) quad.</summary>
    Quad,
    /// <summary>A text laid out in the quad's box.</summary>
    Text,
    /// <summary>Starts clipping to <see cref="DrawCommand.Clip"/> (intersected with any outer clip).</summary>
    PushClip,
    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
