namespace Poppadine.Engine.Input;

/// <summary>The keys that the game listens to. <see cref="Paste"/> stands for the platform's own combination.</summary>
public enum Key
{
    Escape,
    F8,
    F9,
    F10,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}
