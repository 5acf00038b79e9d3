/*
 * The three curl shapes; Hair picks its sprite series by them.
 */
namespace HairSalon.Game;

public sealed partial class Hair
{
    public enum CurlState
    {
        Straight = 1,
        SmallCurl = 2,
        BigCurl = 3,
    }
}
