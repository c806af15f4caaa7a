namespace Orvanta.Utils.Web;

/// <summary>A request that is ready to be sent, once.</summary>
public sealed record PreparedRequest(string Url, HttpRequestMessage Message, int TimeoutSeconds, int RedirectLimit);
