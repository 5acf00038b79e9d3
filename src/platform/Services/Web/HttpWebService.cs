/*
 * Checks the address, then downloads the body on a worker thread into a bounded buffer. A WebCall
 * carries the limits and the single completion, so results, a rejected address included, reach the
 * caller through it. Its token stops the download once the call has ended.
 */
namespace HairSalon.Platform.Services.Web;

/// <summary>Plain HTTP(S) GET requests on worker threads; only http and https addresses are asked for.</summary>
public sealed class HttpWebService(MainThreadQueue mainThread) : IWebService
{
    /// <summary>
    /// Its own timeout is off because each WebCall cancels its request when its time runs out.
    /// </summary>
    static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public void GetText(string address, float timeoutSeconds, int maxBytes, Action<WebAnswer> done)
    {
        var call = new WebCall(mainThread, address, timeoutSeconds, maxBytes, done);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            call.Complete(WebAnswer.Failed($"\"{address}\" is not a web address."));
            return;
        }
        _ = Task.Run(() => Fetch(uri, call));
    }

    static async Task Fetch(Uri uri, WebCall call)
    {
        try
        {
            // Returns once the headers are in, so status and declared size are judged before the
            // body is read.
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, call.Cancellation);
            if (!response.IsSuccessStatusCode)
            {
                call.Complete(WebAnswer.Failed($"{uri} answered {(int)response.StatusCode} {response.ReasonPhrase}."));
                return;
            }
            // A missing length compares as false, leaving the limit to the read below.
            if (response.Content.Headers.ContentLength > call.MaxBytes)
            {
                call.Complete(call.TooLarge());
                return;
            }
            await using var stream = await response.Content.ReadAsStreamAsync(call.Cancellation);
            // The extra byte reveals an oversized body: with MaxBytes 10, reading stops at 11 and
            // CompleteWith reports it as too large.
            var buffer = new byte[call.MaxBytes + 1];
            int length = 0, read;
            while (length < buffer.Length && (read = await stream.ReadAsync(buffer.AsMemory(length), call.Cancellation)) > 0) length += read;
            call.CompleteWith(buffer.AsSpan(0, length));
        }
        catch (Exception e)
        {
            // After a timeout the cancelled read ends here too; the call has already finished and drops it.
            call.Complete(WebAnswer.Failed($"Request to {uri} failed: {e.Message}"));
        }
    }
}
