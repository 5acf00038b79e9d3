namespace HairSalon.Game;

/// <summary>Lets every touch through its object's graphics, so a picture that follows the finger never takes the touch.</summary>
public sealed class GraphicIgnoreRaycast : Behaviour, IRaycastFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint) => false;
}
