namespace HairSalon.Platform.Tests.Storage;

/// <summary>Things that can sit where a preference file is expected.</summary>
public enum OddEntry
{
    InvalidUtf8,
    Empty,
    Oversized,
    FloatOverflow,
    Directory,
    Fifo,
    LinkToDevZero,
    DanglingLink,
    LinkToAnotherFile,
}
