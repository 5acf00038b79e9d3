using System.Net.NetworkInformation;
using HairSalon.Platform.Core;
using HairSalon.Platform.Services;

namespace HairSalon.Desktop;

/// <summary>The desktop's side of the device's network: the system's state at start (or a replay's), --offline and F2 on the offline switch.</summary>
public static class DesktopNetwork
{
    public static void Start(Engine engine, bool offline, bool? reachable = null)
    {
        engine.Device.SystemReachability = reachable ?? SystemReachable()
            ? NetworkReachability.ReachableViaLocalAreaNetwork
            : NetworkReachability.NotReachable;
        engine.Device.Offline = offline;
    }

    public static bool SystemReachable() => NetworkInterface.GetIsNetworkAvailable();

    public static void Toggle(Engine engine) => engine.Device.Offline = !engine.Device.Offline;
}
