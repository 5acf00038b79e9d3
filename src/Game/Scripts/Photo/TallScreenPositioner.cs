namespace HairSalon.Game;

/// <summary>Moves its element once, when created, by an offset chosen by how tall the screen is.</summary>
public sealed class TallScreenPositioner : Behaviour
{
    public Vector2 positionThin;
    public Vector2 positionVaryThin;

    protected override void Awake()
    {
        switch (ScreenShapes.Current)
        {
            case ScreenShape.VeryTall: Transform.LocalPosition += positionVaryThin; break;
            case ScreenShape.Tall: Transform.LocalPosition += positionThin; break;
        }
    }
}
