using System.Text;

namespace HairSalon.Platform.Services.Web;

/// <summary>
/// One request's single completion: the first of the answer and the timeout wins and reaches the caller on the
/// main thread; whatever comes later is dropped. The answer may come from any thread; it enters the main thread as
/// named outside work and the race is decided there, so a replay decides it as the recording did.
/// </summary>
public sealed class WebCall
{
    readonly Action<WebAnswer> done;
    readonly CancellationTokenSource cancel = new();
    readonly OutsideWork work;
    int finished;

    public WebCall(MainThreadQueue mainThread, string address, float timeoutSeconds, int maxBytes, Action<WebAnswer> done)
    {
        this.done = done;
        Address = address;
        MaxBytes = maxBytes;
        work = mainThread.StartOutsideWork("download");
        mainThread.PostAfter(timeoutSeconds, () =>
        {
            if (TryFinish()) done(WebAnswer.Failed($"No answer from {address} within {timeoutSeconds:0.#} s."));
        });
    }

    public string Address { get; }
    public int MaxBytes { get; }

    /// <summary>Cancelled once the call has ended, by its answer or its timeout.</summary>
    public CancellationToken Cancellation => cancel.Token;

    public bool IsFinished => Volatile.Read(ref finished) != 0;

    public void Complete(WebAnswer answer)
    {
        work.Finish(() =>
        {
            if (TryFinish()) done(answer);
        });
    }

    /// <summary>Completes with <paramref name="bytes"/> read as UTF-8, or with an error when they exceed the size limit.</summary>
    public void CompleteWith(ReadOnlySpan<byte> bytes) =>
        Complete(bytes.Length > MaxBytes ? TooLarge() : WebAnswer.Of(Encoding.UTF8.GetString(bytes)));

    public WebAnswer TooLarge() => WebAnswer.Failed($"The answer from {Address} is larger than {MaxBytes} bytes.");

    bool TryFinish()
    {
        if (Interlocked.Exchange(ref finished, 1) != 0) return false;
        cancel.Cancel();
        return true;
    }
}
