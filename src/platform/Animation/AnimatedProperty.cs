namespace HairSalon.Platform.Animation;

/// <summary>What a clip's curve drives on its object.</summary>
public enum AnimatedProperty
{
    AnchoredPositionX,
    AnchoredPositionY,
    ScaleX,
    ScaleY,
    /// <summary>The alpha of the object's graphic.</summary>
    Alpha,
}
