namespace HairSalon.Game;

/// <summary>The hair tools of the strip's tool panels, in toggle order.</summary>
public enum ToggleItemKind
{
    Soap = 0,
    ShowerFaucet = 1,
    Towel = 2,
    HairDrayer = 3,
    Comb = 4,
    Scisors = 5,
    HairGrow = 6,
    Razor = 7,
    Shaver = 8,
    CurlerSmall = 9,
    CurlerBig = 10,
    Straitener = 11,
    HairSpray = 12,
    None = 13,
}
