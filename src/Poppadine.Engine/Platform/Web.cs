namespace Poppadine.Engine.Platform;

/// <summary>The bare web request, which a test can hold back or make fail.</summary>
public class Web
{
    private const int LongestReply = 32 << 20;

    private static readonly Lazy<HttpClient> Nearby = new(() => NewClient(useProxy: false));
    private static readonly Lazy<HttpClient> Distant = new(() => NewClient(useProxy: true));

    /// <summary>Posts a form, or without one makes a GET, and reads the whole reply. None of it happens on the caller's thread.</summary>
    /// <exception cref="HttpRequestException">No reply came, or one that refused, with its status.</exception>
    public virtual Task<string> Send(Uri address, IReadOnlyList<(string Name, string Value)>? form) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = form is null ? null : new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var response = await (address.IsLoopback ? Nearby : Distant).Value.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();

        // A refusal keeps the server's reason, which says more than its status alone.
        return response.IsSuccessStatusCode
            ? text
            : throw new HttpRequestException(FormattableString.Invariant($"{(int)response.StatusCode} {response.ReasonPhrase}: {text}"), null, response.StatusCode);
    });

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { MaxResponseContentBufferSize = LongestReply };
}
