using HairSalon.ArtGen.Hair;

namespace HairSalon.ArtGen.Characters;

/// <summary>A strand as the salon sets it up: styled strands rest 2.5 degrees past their layout angle, some mirrored.</summary>
public sealed class PreviewStrand(StrandPlacement data, bool flipped)
{
    public StrandPlacement Data { get; } = data;
    public bool Flipped { get; } = flipped;
    public float Rotation => Data.Rotation + 2.5f;
    public float Height => Data.State >= 1 ? 0 : Data.Length / 100f * Rig.STRAND_TEMPLATE_HEIGHT;
}
