namespace HairSalon.ArtGen.Characters;

/// <summary>One expression frame: its name suffix (for example "happy_02") and what the eyes and mouth do.</summary>
public sealed record FaceFrame(string Animation, int Number, EyeState Eyes, MouthState Mouth, bool Blush)
{
    public string SpriteName(string character) => $"{character}_{Animation}_{Number:00}.png";
}
