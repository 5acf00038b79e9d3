namespace HairSalon.Platform.UI;

/// <summary>How a <see cref="CanvasScaler"/> fits its reference resolution to a screen of another shape.</summary>
public enum ScreenMatchMode
{
    /// <summary>Scale by the width, the height, or a logarithmic blend of both (<see cref="CanvasScaler.MatchWidthOrHeight"/>).</summary>
    MatchWidthOrHeight,
    /// <summary>Scale so the whole reference fits: the canvas grows along the longer axis.</summary>
    Expand,
}
