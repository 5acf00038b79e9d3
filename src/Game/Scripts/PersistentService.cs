namespace HairSalon.Game;

/// <summary>
/// The rule the shell services share: the first object becomes the instance, a later duplicate destroys
/// itself at the end of the frame, and the object survives scene loads.
/// </summary>
public static class PersistentService
{
    /// <summary>True when <paramref name="self"/> became the instance.</summary>
    public static bool Claim<T>(ref T? instance, T self) where T : Behaviour
    {
        bool claimed = false;
        if (instance == null || instance.IsDestroyed)
        {
            instance = self;
            claimed = true;
        }
        else if (instance != self)
        {
            GameObject.Destroy(self.GameObject);
        }
        GameObject.DontDestroyOnLoad(self.GameObject);
        return claimed;
    }
}
