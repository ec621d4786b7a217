using Poppadine.Engine.Storage;

namespace Poppadine.Game.Board.Session;

/// <summary>What the board knows this device by: a random value, made once, that says nothing about the machine.</summary>
public static class DeviceIdentifier
{
    public const string Key = "deviceIdentifier";

    public static string Read(Preferences prefs)
    {
        if (string.IsNullOrWhiteSpace(prefs.GetString(Key)))
        {
            // On the disk before any server hears of it, or a crash would cost the player their name.
            prefs.SetString(Key, Guid.NewGuid().ToString("N"));
            prefs.Flush();
        }

        return prefs.GetString(Key);
    }
}
