namespace HairSalon.Game;

public sealed partial class LevelSessionTracker
{
    /// <summary>One ad kind's share of a session: its name, how often it showed and for how long.</summary>
    public sealed class AdBreakdown
    {
        public string type = "";
        public int count;
        public double seconds;
    }
}
