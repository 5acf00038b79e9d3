/*
 * Tracks a format's load sequence; Completed means it ended, loaded or not.
 */
namespace HairSalon.Game;

public sealed partial class AdManager
{
    public enum LoadState
    {
        NotStarted = 0,
        InProgress = 1,
        Completed = 2,
    }
}
