namespace HairSalon.ArtGen.Characters;

/// <summary>
/// Every expression's frames, in the order the frame document lists them. In "happy", "hairDry" and
/// "relaxing" frame 2 has the eyes shut, because the game hides the eye whites and pupils on that frame.
/// </summary>
public static class Expressions
{
    public static readonly IReadOnlyList<FaceFrame> Frames =
    [
        new("blink", 0, EyeState.Open, MouthState.Smile, false),
        new("blink", 1, EyeState.LidHalf, MouthState.Smile, false),
        new("blink", 2, EyeState.Closed, MouthState.Smile, false),
        new("blink", 3, EyeState.LidQuarter, MouthState.Smile, false),
        new("surprised", 0, EyeState.Open, MouthState.SmallO, false),
        new("surprised", 1, EyeState.Open, MouthState.BigO, false),
        new("surprised", 2, EyeState.Open, MouthState.SmallO, false),
        new("happy", 0, EyeState.Open, MouthState.OpenSmile, true),
        new("happy", 1, EyeState.Open, MouthState.BigGrin, true),
        new("happy", 2, EyeState.HappyShut, MouthState.BigGrin, true),
        new("happy", 3, EyeState.Open, MouthState.OpenSmile, true),
        new("hairDry", 0, EyeState.LidThird, MouthState.Blow, false),
        new("hairDry", 1, EyeState.LidHalf, MouthState.Teeth, false),
        new("hairDry", 2, EyeState.Squeezed, MouthState.Teeth, true),
        new("hairDry", 3, EyeState.LidThird, MouthState.Blow, false),
        new("relaxing", 0, EyeState.LidThird, MouthState.SoftSmile, true),
        new("relaxing", 1, EyeState.LidMost, MouthState.SoftSmile, true),
        new("relaxing", 2, EyeState.Closed, MouthState.SoftSmile, true),
        new("relaxing", 3, EyeState.LidThird, MouthState.SoftSmile, true),
    ];

    /// <summary>Eyebrow heights above the eyes: neutral, raised, raised high (the surprise).</summary>
    public static readonly IReadOnlyList<float> BrowLifts = [0f, 14f, 26f];

    /// <summary>Characters without eyebrow frames of their own borrow them (the game maps character05 to character03).</summary>
    public static bool HasOwnEyebrows(int index) => index != 5;
}
