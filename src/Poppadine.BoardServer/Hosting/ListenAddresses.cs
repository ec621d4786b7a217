using System.Net;

namespace Poppadine.BoardServer.Hosting;

/// <summary>Stricter than Kestrel, which takes a mistyped host or port as leave to listen on every interface.</summary>
internal static class ListenAddresses
{
    public static List<IPEndPoint> Parse(string urls) => [.. urls.Split(';', StringSplitOptions.TrimEntries).Select(ParseOne)];

    private static IPEndPoint ParseOne(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri is { Scheme: "http", PathAndQuery: "/" }
        && IPAddress.TryParse(uri.Host == "localhost" ? "127.0.0.1" : uri.Host, out var address)
            ? new IPEndPoint(address, uri.Port)
            : throw new BoardStartException($"Cannot listen on \"{url}\": expected http://, an IP address or localhost, and a port.");
}
