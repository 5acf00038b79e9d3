namespace HairSalon.Game;

/// <summary>Raised once, when the shared hair sprites have been loaded.</summary>
public delegate void LoadHairResourcesEvent();
