namespace HairSalon.Game.Scenes.Data;

/// <summary>Where one item number sits in its slot, relative to the slot's home position.</summary>
public sealed class RigOffset
{
    public int index;
    public float[] offset = [0, 0];
}
