namespace HairSalon.Game;

/// <summary>A catalogue banner's ribbon; its name is the localisation key.</summary>
public enum RibbonTitle
{
    Popular,
    Free,
    New,
}
