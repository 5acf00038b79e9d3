namespace HairSalon.Platform.Services.Web;

/// <summary>Fetches small text documents over the web.</summary>
public interface IWebService
{
    /// <summary>
    /// Asks for the text at <paramref name="address"/>. <paramref name="done"/> runs once, on the main thread in a
    /// later frame: with the text, or with an error when the request fails, takes longer than
    /// <paramref name="timeoutSeconds"/> of unscaled engine time or the answer is larger than <paramref name="maxBytes"/>.
    /// </summary>
    void GetText(string address, float timeoutSeconds, int maxBytes, Action<WebAnswer> done);
}
