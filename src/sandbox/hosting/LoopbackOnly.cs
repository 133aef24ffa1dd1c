using System.Net;
using Microsoft.AspNetCore.Http;

namespace Zentaro.Sandbox;

/// <summary>
/// Keeps out what reaches the port without being meant for the sandbox: a request by a name that merely leads to this machine,
/// and whatever a web page of another site makes the player's browser send. The game's own requests carry no Origin.
/// </summary>
internal static class LoopbackOnly
{
    public static bool Admits(HttpContext context)
    {
        var (host, origins) = (context.Request.Host.Host, context.Request.Headers.Origin);
        return IsLoopback(host) && (origins.Count == 0 || (origins.Count == 1 && IsSandbox(origins[0], context.Connection.LocalPort)));
    }

    /// <summary>Our own pages, such as the payment page that posts back, by whichever loopback name the browser was given.</summary>
    private static bool IsSandbox(string? origin, int port) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttp && address.Port == port
        && IsLoopback(address.Host);

    private static bool IsLoopback(string host) => host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
}
