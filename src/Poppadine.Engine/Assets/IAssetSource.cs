using Poppadine.Engine.Audio;

namespace Poppadine.Engine.Assets;

/// <summary>
/// Where drawings, texts, sounds and fonts come from. Every member may be called from any thread, and the
/// <c>Read</c> members throw <see cref="AssetException"/> for an unknown address or a damaged asset.
/// </summary>
public interface IAssetSource
{
    /// <summary>Answers from an index, without touching the disk.</summary>
    bool Exists(string address);

    /// <summary>The addresses that carry a label, in the source's own order; none for an unknown label.</summary>
    IReadOnlyList<string> WithLabel(string label);

    /// <param name="hiddenParts">Named parts to leave out; a name that the drawing lacks is ignored.</param>
    Drawing ReadDrawing(string address, IReadOnlyCollection<string> hiddenParts);

    string ReadText(string address);

    AudioClip ReadSound(string address);

    /// <summary>Opens a TrueType file.</summary>
    Stream ReadFont(string address);
}
