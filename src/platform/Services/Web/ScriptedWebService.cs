namespace HairSalon.Platform.Services.Web;

/// <summary>Web requests that tests answer by hand; an unanswered request ends at its timeout.</summary>
public sealed class ScriptedWebService(MainThreadQueue mainThread) : IWebService
{
    public List<WebCall> Requests { get; } = new();

    public void GetText(string address, float timeoutSeconds, int maxBytes, Action<WebAnswer> done) =>
        Requests.Add(new WebCall(mainThread, address, timeoutSeconds, maxBytes, done));

    /// <summary>Answers the oldest open request for <paramref name="address"/> with <paramref name="text"/>, under its size limit.</summary>
    public void Answer(string address, string text) => Open(address).CompleteWith(System.Text.Encoding.UTF8.GetBytes(text));

    public void Fail(string address, string error) => Open(address).Complete(WebAnswer.Failed(error));

    WebCall Open(string address) =>
        Requests.Find(r => r.Address == address && !r.IsFinished) ?? throw new InvalidOperationException($"No open request for {address}.");
}
