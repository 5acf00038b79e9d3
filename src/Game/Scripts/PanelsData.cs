namespace HairSalon.Game;

/// <summary>Spray cans per strip panel; the number is the panel's index in the strip.</summary>
public sealed class PanelsData
{
    public PanelData[] panel_3 = [];
    public PanelData[] panel_4 = [];
    public PanelData[] panel_5 = [];
}
