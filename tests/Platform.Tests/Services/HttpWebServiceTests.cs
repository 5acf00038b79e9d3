/*
 * Runs HttpWebService against an HttpListener to check its size limit, status errors, timeout and
 * address check. The constructor starts the server, Serve picks its answer from the request path
 * on a pool thread, and Get steps the engine until the completion arrives. The two sides share
 * only the root address and the release event, which keeps a held request open until Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using HairSalon.Platform.Hosting;
using HairSalon.Platform.Services.Web;

namespace HairSalon.Platform.Tests.Services;

/// <summary>Requests to a small server on the loopback address; a held request never gets its answer.</summary>
public sealed class HttpWebServiceTests : IDisposable
{
    const int Limit = 1024;
    readonly HeadlessHost host = new();
    readonly HttpListener server = new();
    readonly string root;
    readonly ManualResetEventSlim release = new();

    public HttpWebServiceTests()
    {
        // HttpListener needs a definite port in its prefix, so port 0 asks the system for a free
        // one; the probe must stop before the server can bind it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        root = $"http://127.0.0.1:{port}/";
        server.Prefixes.Add(root);
        server.Start();
        _ = Task.Run(Serve);
    }

    async Task Serve()
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Stopping the listener makes the pending wait throw, and the catch turns that
                // into the normal end of the loop.
                context = await server.GetContextAsync();
            }
            catch (Exception)
            {
                return;
            }
            var response = context.Response;
            string path = context.Request.Url!.AbsolutePath;
            // This blocks the serving loop itself, so no later request is answered until Dispose
            // sets the event.
            if (path == "/held") release.Wait();
            if (path == "/missing") response.StatusCode = 404;
            // The sizes sit on both sides of the limit: 1025 bytes must be refused and 1024
            // accepted. Other paths get the short JSON, "missing" with status 404.
            int size = path == "/large" ? Limit + 1 : path == "/exact" ? Limit : 0;
            var body = Encoding.UTF8.GetBytes(size > 0 ? new string('a', size) : """{"Games":{"list":[2]}}""");
            // The large answer streams without a length, so only the reading limit can stop it.
            if (path != "/large") response.ContentLength64 = body.Length;
            // The client may have hung up at its limit or timeout, so a failed write is swallowed
            // and the loop goes on serving.
            try
            {
                await response.OutputStream.WriteAsync(body);
                response.Close();
            }
            catch (Exception)
            {
            }
        }
    }

    /// <summary>
    /// Engine time moves only with the steps, while the 2 ms sleeps give the real network time to
    /// answer. The frame cap turns a completion that never comes into an exception instead of a
    /// hang.
    /// </summary>
    WebAnswer Get(string address, float timeout = 30f)
    {
        WebAnswer? answer = null;
        new HttpWebService(host.Engine.MainThread).GetText(address, timeout, Limit, a => answer = a);
        for (int frame = 0; answer == null && frame < 3000; frame++)
        {
            host.Step();
            if (answer == null) Thread.Sleep(2);
        }
        return answer ?? throw new TimeoutException("no completion");
    }

    [Theory]
    [InlineData("catalogue", "")]
    [InlineData("exact", "")]
    [InlineData("large", "larger than 1024 bytes")]
    [InlineData("missing", "answered 404")]
    public void AnAnswerArrivesOnTheMainThreadWithinItsSizeLimit(string path, string error)
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var answer = Get(root + path);
        Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
        if (error.Length == 0)
        {
            Assert.False(answer.IsError, answer.Error);
            // The upper bound is inclusive, which the "exact" case with its 1024 characters relies
            // on.
            Assert.True(answer.Text.Length is > 0 and <= Limit);
        }
        else Assert.Contains(error, answer.Error);
    }

    [Fact]
    public void AHeldRequestEndsAtItsTimeoutInEngineTime()
    {
        var answer = Get(root + "held", timeout: 2f);
        Assert.Contains("within 2 s", answer.Error);
        // The host is new, so its clock starts near 0 and its reading is the length of the wait;
        // the 0.1 s covers the frames around the deadline.
        Assert.InRange(host.Engine.Clock.RealTime, 2.0, 2.1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hosts")]
    public void OnlyWebAddressesAreAskedFor(string address) => Assert.Contains("is not a web address", Get(address).Error);

    /// <summary>
    /// The event is set first so that a blocked Serve can move on; stopping the server then ends
    /// its loop.
    /// </summary>
    public void Dispose()
    {
        release.Set();
        server.Stop();
        server.Close();
        host.Dispose();
    }
}
