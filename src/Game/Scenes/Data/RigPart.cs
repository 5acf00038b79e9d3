namespace HairSalon.Game.Scenes.Data;

/// <summary>One piece of the character: its scene field, sprite name template, place, size, pivot and scale.</summary>
public sealed class RigPart
{
    public string name = "";
    public string sprite = "";
    public float[] position = [0, 0];
    public float[] size = [0, 0];
    public float[] pivot = [0.5f, 0.5f];
    public float scale = 1;
}
