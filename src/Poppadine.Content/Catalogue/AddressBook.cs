namespace Poppadine.Content.Catalogue;

/// <summary>The index of drawings: filled once, then only read.</summary>
internal sealed class AddressBook
{
    private readonly Dictionary<string, Artwork> artworks = [];
    private readonly Dictionary<string, List<string>> labels = [];
    private readonly List<string> addresses = [];

    public IReadOnlyList<string> Addresses => addresses;

    public Artwork? Find(string address) => artworks.GetValueOrDefault(address);

    public IReadOnlyList<string> WithLabel(string label) => labels.GetValueOrDefault(label) ?? [];

    public void Add(string address, Artwork artwork, string? label = null)
    {
        artworks.Add(address, artwork);
        addresses.Add(address);
        if (label is not null)
        {
            labels.TryAdd(label, []);
            labels[label].Add(address);
        }
    }

    /// <summary>Adds what a row describes; whatever goes wrong in drawing it is reported with that row.</summary>
    public void Add(TableRow row, string address, Artwork artwork, string? label = null)
    {
        if (artworks.ContainsKey(address))
        {
            artworks[address] = _ => throw row.Fault($"an earlier row already has the address {address}");
            return;
        }

        Add(address, hiddenParts => row.Blame(() => artwork(hiddenParts)), label);
    }

    /// <summary>Lists a row too broken to have an address under its own place, so that a check of all addresses meets it.</summary>
    public void Reject(TableRow row, string reason) => Add(row.Place, _ => throw row.Fault(reason));
}
