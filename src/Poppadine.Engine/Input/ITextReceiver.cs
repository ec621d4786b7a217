namespace Poppadine.Engine.Input;

/// <summary>What the keyboard writes into.</summary>
internal interface ITextReceiver
{
    Rect Area { get; }

    void Insert(string text);

    /// <summary>Shows the text that an input method is still putting together.</summary>
    void Compose(string text);

    void OnKey(Key key);
}
