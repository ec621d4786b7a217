/*
 * Wraps each script of the board in a method, so that tests read as actions. The form calls go
 * through Ask, which fails the test unless the reply is 200 OK, while Send hands back any status
 * for tests that expect a refusal.
 */
namespace Poppadine.BoardServer.Tests;

/// <summary>Speaks to a board over HTTP. Forms are written as anonymous objects.</summary>
public sealed class BoardClient(string baseAddress) : IDisposable
{
    /// <summary>
    /// The closing slash matters: script names are resolved against this address, and without it
    /// they would replace the last folder. An empty name posts to the folder itself.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri($"{baseAddress}/www/PellamoraServer/") };

    public async Task<(HttpStatusCode Status, string Text)> Send(string script, HttpContent body)
    {
        using var reply = await Http.PostAsync(script, body);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Property names are sent as field names, so their spelling and case must be what the server
    /// reads. A null value is sent as empty text.
    /// </summary>
    public Task<(HttpStatusCode Status, string Text)> Send(string script, object form) => Send(script, new FormUrlEncodedContent(
        form.GetType().GetProperties().ToDictionary(field => field.Name, field => $"{field.GetValue(form)}")));

    public async Task<string> Ask(string script, object? form = null)
    {
        var (status, text) = await Send(script, form ?? new { });
        Assert.True(status == HttpStatusCode.OK, $"{script} answered {status}: {text}");
        return text;
    }

    public async Task<int> Register(string name, string device) =>
        int.Parse(await Ask("CreateUser.php", new { playerName = name, deviceIdentifier = device }));

    /// <summary>
    /// The playerName field carries the player's number here, not a name.
    /// </summary>
    public async Task<int> Post(int player, string scene = "{}") => int.Parse(await Ask("", new { playerName = player, playerScene = scene }));

    public Task<string> Like(int postID, int playerID) => Ask("LikePost.php", new { postID, playerID });

    public Task<string> Unlike(int postID, int playerID) => Ask("DislikePost.php", new { postID, playerID });

    public Task<string> Row(int postRowCount) => Ask("LoadNewPosts.php", new { postRowCount });

    /// <summary>
    /// A plain GET, so a failing status throws instead of reaching the assertion in Ask.
    /// </summary>
    public Task<string> Week() => Http.GetStringAsync("GetMostLikedPostsOfTheWeek.php");

    public void Dispose() => Http.Dispose();
}
