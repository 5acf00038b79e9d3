/*
 * Checks that Log delivers messages to its listeners with level and stack trace, and that
 * FileLogSink writes them to a file line by line. Log is static, so the test adds its listeners,
 * logs while the sink is open and takes them off again before it checks the results. The log file
 * lives in a temporary directory that is deleted even when an assertion fails.
 */
using HairSalon.Platform.Core;

namespace Platform.Tests.Core;

public class LogTests
{
    [Fact]
    public void ListenersGetLevelsAndStackTracesAndTheFileSinkKeepsEveryLine()
    {
        var dir = Directory.CreateTempSubdirectory("log-test");
        try
        {
            var seen = new List<LogMessage>();
            void Listen(LogMessage m) => seen.Add(m);
            void Broken(LogMessage m) => throw new InvalidOperationException("listener");
            // Added before Listen, so the messages reach Listen only if an exception in one
            // listener does not keep the next from being called.
            Log.MessageLogged += Broken;
            Log.MessageLogged += Listen;
            var path = Path.Combine(dir.FullName, "log.txt");
            // The sink is disposed at the end of this block, before the file is read back below.
            using (new FileLogSink(path))
            {
                Log.Info("hello");
                Log.Warning("careful");
                // The exception is really thrown, because one that was merely constructed has no
                // stack trace in which to find this method's name.
                try { throw new InvalidDataException("bad"); }
                catch (Exception e) { Log.Exception(e, "loading"); }
            }
            Log.MessageLogged -= Broken;
            Log.MessageLogged -= Listen;

            Assert.Equal(new[] { LogLevel.Info, LogLevel.Warning, LogLevel.Error }, seen.Select(m => m.Level));
            Assert.Equal("loading: InvalidDataException: bad", seen[2].Message);
            Assert.Contains(nameof(ListenersGetLevelsAndStackTracesAndTheFileSinkKeepsEveryLine), seen[2].StackTrace);
            var lines = File.ReadAllLines(path);
            // Just the end of a line is compared, which leaves the text in front of the message
            // open; info lines carry no level mark there.
            Assert.EndsWith(" hello", lines[0]);
            Assert.EndsWith(" [warning] careful", lines[1]);
            Assert.EndsWith(" [error] loading: InvalidDataException: bad", lines[2]);
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
