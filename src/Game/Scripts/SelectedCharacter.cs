using System.Runtime.CompilerServices;

namespace HairSalon.Game;

/// <summary>
/// The one reader of the player's chosen character, the preference "character index". A stored value that names
/// no character of this build (an old or hand-edited file) reads as the first character, with one warning per
/// store; it stays stored as it is until the player chooses again.
/// </summary>
public static class SelectedCharacter
{
    public const string KEY = "character index";
    public const int FIRST = 1;
    public const int LAST = 6;

    static readonly ConditionalWeakTable<PreferenceStore, StrongBox<int>> warned = new();

    public static int Index
    {
        get
        {
            var store = Engine.Current.Preferences;
            int k = store.GetInt(KEY, FIRST);
            if (IsCharacter(k)) return k;
            if (!warned.TryGetValue(store, out var box) || box.Value != k)
            {
                warned.AddOrUpdate(store, new StrongBox<int>(k));
                Log.Warning($"Stored {KEY} {k} names no character ({FIRST} to {LAST}); character {FIRST} is shown.");
            }
            return FIRST;
        }
    }

    public static bool IsCharacter(int index) => index >= FIRST && index <= LAST;
}
