using HairSalon.Game.Scenes;
using HairSalon.Platform.Core;
using HairSalon.Platform.Hosting;

namespace HairSalon.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        using var sink = new ConsoleLogSink();
        using var host = new HeadlessHost(scenes: BuildList.Create());
        host.LoadScene(0);
        host.Step(10);
        return 0;
    }
}
