/*
 * Defines the data the session keeps about posts and players. The records are init-only, so an
 * update replaces the whole record with a changed copy, as when a like count arrives.
 */
namespace Poppadine.Game.Board.Session;

// The members are spelled as they travel.
public sealed partial class CommunityBoardHandler
{
    public enum ScrollingState
    {
        /// <summary>
        /// First, and so the default: a new session is in the news feed.
        /// </summary>
        News,
        Ranked,
        Player,
    }

    public sealed record PostData
    {
        /// <summary>
        /// 0 while no post has been loaded, which GetPlayerID checks.
        /// </summary>
        public int ID { get; init; }

        public int PLAYER_ID { get; init; }

        public string POST_DATE { get; init; } = "";

        public int scenecreation_id_FK { get; init; }

        public string PLAYER_NAME { get; init; } = "";

        /// <summary>
        /// Filled in by FireSceneDataGot, from the separate scene reply.
        /// </summary>
        public string jsonScene { get; init; } = "";

        /// <summary>The like count, shown as it is.</summary>
        public string postLikes { get; init; } = "";

        public string character_json { get; init; } = "";
    }

    public sealed record PlayerData
    {
        public int ID { get; init; }

        public string PLAYERNAME { get; init; } = "";

        /// <summary>Empty when the device has no player.</summary>
        public string player_device_id { get; init; } = "";

        public string character_json { get; init; } = "";
    }

    public sealed class SceneDataGot : EventArgs
    {
        public string jsonReturn = "";
    }
}
