using System.Globalization;

namespace HairSalon.Platform.Services;

/// <summary>
/// The device around the game: its network (what the system reports, under an offline switch), its language
/// and its wall clock, which tests can set.
/// </summary>
public sealed class Device
{
    DateTimeOffset? fixedNow;
    bool offline;

    /// <summary>The offline switch: while on, the network is unreachable whatever the system says.</summary>
    public bool Offline
    {
        get => offline;
        set
        {
            if (offline == value) return;
            offline = value;
            OfflineChanged?.Invoke(value);
        }
    }

    /// <summary>Raised when the offline switch changes (a recorder listens).</summary>
    public event Action<bool>? OfflineChanged;

    /// <summary>What the system reports; the desktop reads it at start.</summary>
    public NetworkReachability SystemReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public NetworkReachability InternetReachability => Offline ? NetworkReachability.NotReachable : SystemReachability;

    /// <summary>Language code of the system's interface language ("de"; a host may give a region too, "pt-BR").</summary>
    public string SystemLanguage { get; set; } = LanguageOf(CultureInfo.CurrentUICulture);

    /// <summary>The local wall clock, or the time set with <see cref="SetClock"/>.</summary>
    public DateTimeOffset Now => fixedNow ?? DateTimeOffset.Now;

    /// <summary>Stops the wall clock at <paramref name="now"/>; null lets it follow the system's again.</summary>
    public void SetClock(DateTimeOffset? now) => fixedNow = now;

    /// <summary>The invariant culture (a machine without locales) reads as English.</summary>
    static string LanguageOf(CultureInfo culture) => culture.Name.Length == 0 ? "en" : culture.TwoLetterISOLanguageName;
}
