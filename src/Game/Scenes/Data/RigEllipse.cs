namespace HairSalon.Game.Scenes.Data;

/// <summary>An ellipse by centre and the two radii, in character units.</summary>
public sealed class RigEllipse
{
    public float[] center = [0, 0];
    public float[] radius = [240, 250];
}
