using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Poppadine.BoardServer.Storage;

namespace Poppadine.BoardServer.Protocol;

/// <summary>How records and numbers are written on the wire.</summary>
internal static class Replies
{
    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Of(Player player) => FlatObject(json =>
    {
        json.WriteNumber("ID", player.Id);
        json.WriteString("PLAYERNAME", player.Name);
        json.WriteString("player_device_id", player.Device);
        json.WriteString("character_json", player.Character);
    });

    public static string Of(Post post) => FlatObject(json =>
    {
        json.WriteNumber("ID", post.Id);
        json.WriteNumber("PLAYER_ID", post.AuthorId);
        json.WriteString("POST_DATE", post.PostedAt.UtcDateTime);
        json.WriteNumber("scenecreation_id_FK", post.Id);
        json.WriteString("PLAYER_NAME", post.AuthorName ?? "Anonymous");
        json.WriteString("jsonScene", "");
        json.WriteString("postLikes", Of(post.Likes));
        json.WriteString("character_json", post.AuthorCharacter ?? "");
    });

    // A reader may cut the week's list at every closing brace, so the only one left as it is ends the object.
    private static string FlatObject(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer);
        json.WriteStartObject();
        writeMembers(json);
        json.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan).Replace("}", @"\u007D") + "}";
    }
}
