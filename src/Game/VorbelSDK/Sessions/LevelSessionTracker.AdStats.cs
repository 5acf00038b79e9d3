/*
 * Running totals of one ad kind; as a struct, a changed copy must be stored back.
 */
namespace HairSalon.Game;

public sealed partial class LevelSessionTracker
{
    public struct AdStats
    {
        public int count;
        public double seconds;
    }
}
