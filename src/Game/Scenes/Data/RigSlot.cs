namespace HairSalon.Game.Scenes.Data;

/// <summary>
/// A fixed image of the character that items fill (a clothing slot, a makeup overlay, the hair or eye picture):
/// its object name, trigger tag, the piece or slot it is drawn just above, place, size, pivot and, for slots worn
/// items can be dragged out of, the offset of each item number.
/// </summary>
public sealed class RigSlot
{
    public string name = "";
    public string tag = "";
    public string above = "";
    public float[] position = [0, 0];
    public float[] size = [0, 0];
    public float[] pivot = [0.5f, 0.5f];
    public RigOffset[] offsetsByIndex = [];
}
