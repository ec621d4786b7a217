/*
 * Maps each address to the method it takes and the function that answers it. Find looks a
 * request's path up, and the caller then runs the script's Answer with the form. Entries made with
 * Question read from storage and reply with text, while those made with Change wait for a write
 * and reply with the number it returns.
 */
using Microsoft.AspNetCore.Http;
using Poppadine.BoardServer.Storage;

namespace Poppadine.BoardServer.Protocol;

/// <summary>
/// Answer may throw a Refusal, for a bad field or an unknown record, and the caller has to catch
/// it.
/// </summary>
internal sealed record Script(string Method, Func<Form, ValueTask<string>> Answer);

/// <summary>The board's fifteen addresses. Clients depend on every letter of them, the capital H included.</summary>
internal sealed class Scripts(Players players, Posts posts, Likes likes)
{
    private const string Folder = "/www/PellamoraServer/";

    /// <summary>
    /// The keys are case-sensitive, and the empty one is the folder itself. Adding 1L makes the sum
    /// a long, so the largest postRowCount, 2147483647, does not overflow. An unknown row or scene
    /// is refused with 404, whereas an unknown player gets an empty text with status 200.
    /// </summary>
    private readonly Dictionary<string, Script> byName = new()
    {
        // The upload's "playerName" carries the player's number.
        [""] = Change(form => posts.AddAsync(form.Integer("playerName"), form.Scene)),
        ["GetMaxIDInPosts.php"] = Question(_ => Replies.Of(posts.HighestId())),
        ["LoadNewPosts.php"] = Question(form => Replies.Of(posts.Find(form.Integer("postRowCount") + 1L) ?? throw Refusal.Unknown("row"))),
        ["LoadScene.php"] = Question(form => posts.FindScene(form.Integer("sceneID")) ?? throw Refusal.Unknown("scene")),
        ["GetMostLikedPostsOfTheWeek.php"] = new(HttpMethods.Get, _ => new(string.Concat(posts.BestOfTheWeek().Select(Replies.Of)))),

        ["CreateUser.php"] = Change(form => players.RegisterAsync(form.Device, form.PlayerName)),
        ["CheckIfUserExists.php"] = Question(form => players.FindByDevice(form.Device) is { } player ? Replies.Of(player) : ""),
        ["GetUserID.php"] = Question(form => players.FindIdByName(form.PlayerName) is { } id ? Replies.Of(id) : ""),
        ["UpdatePlayerName.php"] = Change(form => players.RenameAsync(form.PlayerId, form.PlayerName)),
        ["GetPlayerCHaracter.php"] = Question(form => players.FindCharacter(form.PlayerId) ?? ""),
        ["SetPlayerCharacter.php"] = Change(form => players.SetCharacterAsync(form.PlayerId, form.Character)),

        ["LikePost.php"] = Change(form => likes.AddAsync(form.PostId, form.PlayerId)),
        ["DislikePost.php"] = Change(form => likes.RemoveAsync(form.PostId, form.PlayerId)),
        ["GetPostLikeCount.php"] = Question(form => Replies.Of(likes.Count(form.PostId))),
        ["CheckIfUserLikedPost.php"] = Question(form => likes.Exists(form.PostId, form.PlayerId) ? "true" : "false"),
    };

    /// <summary>
    /// "/www/PellamoraServer/LikePost.php" is looked up as "LikePost.php". A null path, another
    /// folder or an unknown name gives null.
    /// </summary>
    public Script? Find(string? path) =>
        path?.StartsWith(Folder, StringComparison.Ordinal) == true ? byName.GetValueOrDefault(path[Folder.Length..]) : null;

    /// <summary>
    /// The answer is worked out before the ValueTask exists, so an exception comes straight from
    /// the call and not from the await.
    /// </summary>
    private static Script Question(Func<Form, string> answer) => new(HttpMethods.Post, form => ValueTask.FromResult(answer(form)));

    private static Script Change(Func<Form, Task<long>> change) => new(HttpMethods.Post, async form => Replies.Of(await change(form)));
}
