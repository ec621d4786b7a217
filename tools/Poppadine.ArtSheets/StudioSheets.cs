/*
 * Builds the sheets that show the studio's clothes: one for each gender and category, then the
 * held pieces over different sleeves, then random mixes. Every figure starts from `Default` and is
 * dressed one layer at a time through `Wear`, which gets its pieces from the shared `Shelves`.
 * Cells hold a drawing function, not a picture, so choosing the clothes and drawing them are
 * separate steps.
 */
using Poppadine.Content.Wardrobe;

namespace Poppadine.ArtSheets;

/// <summary>The studio's clothes on the default boy and girl, in changing hair colours and skin tones.</summary>
internal sealed class StudioSheets(Shelves shelves)
{
    private const int MixCount = 40;

    /// <summary>
    /// Seven colours against five tones: stepping the variation by one repeats a pair of positions
    /// only after 35 figures.
    /// </summary>
    private static readonly SKColor[] HairColours = [0xFFE0B499, 0xFFFFAECB, 0xFF5C4D6B, 0xFFFFE29A, 0xFFA9CFFF, 0xFFA8714F, 0xFFC9B2FF];
    private static readonly SKColor[] SkinTones = [0xFFFFFFFF, 0xFFF0D9C8, 0xFFFFFFFF, 0xFFC49C86, 0xFFA07A68];
    private static readonly string[] Genders = ["Boy", "Girl"];

    /// <summary>
    /// An id of 0 means the gender wears nothing on that layer, as with the boy's BackHair.
    /// </summary>
    private static readonly (string Layer, int Boy, int Girl)[] DefaultOutfit =
    [
        ("Arms", 1, 1), ("BackHair", 0, 13), ("Eye", 2, 1), ("Eyebrow", 6, 2), ("FrontHair", 27, 28),
        ("Head", 1, 1), ("Mouth", 64, 47), ("Nose", 10, 1), ("Shirt", 13, 17), ("Pants", 75, 119),
    ];

    /// <summary>A mix takes one choice from each line; an empty one leaves those layers as they are.</summary>
    private static readonly string[][] MixChoices =
    [
        ["Head"], ["Eye"], ["Eyebrow"], ["Nose"], ["Mouth"], ["FrontHair"], ["Shirt"], ["Pants"], ["Arms"],
        ["BackHair", "BackHair", ""], ["DecoHair", "MiddleHair", ""],
        ["Coats", "Coats", "Outfit", "FrontCoat", ""],
        ["RightArm", "LeftArm", "RightArm LeftArm", "FrontArms", "", ""],
        ["Hat", "HeadDeco", "Bandana", "", ""], ["Glasses", "Mask", "FaceProp", "", "", "", ""],
        ["Blush", "faceMarks", ""], ["Earring", "Ear", "", ""], ["Neck", "", ""], ["Bag", "", "", ""],
    ];

    public IEnumerable<Sheet> All()
    {
        foreach (var gender in Genders)
        {
            foreach (var category in Rig.Categories)
            {
                // The index moves hair and skin on from cell to cell; the figure itself is dressed
                // only when the cell is drawn.
                var cells = Pieces(gender, category).Select((address, index) =>
                    new Cell(Shelves.NameOf(address), () => Wear(Default(gender, index), category, address).Draw()));
                yield return Framing.Of(category, $"{gender.ToLowerInvariant()}-{category}", [.. cells]);
            }
        }

        yield return Hands();

        // Seeded, so that a redrawn piece can be looked at again in the same company.
        var random = new Random(1);
        // The spread runs all mixes at once and in order, which matters because they share one
        // random sequence.
        yield return new Sheet("mixes", new SKSizeI(200, 289), [.. Enumerable.Range(0, MixCount).Select(number => Mix(number, random))]);
    }

    /// <summary>Every mix of the pieces held in one hand or both, over sleeves of each kind, so that no hand is missing or doubled.</summary>
    private Sheet Hands()
    {
        string[] hands = ["RightArm", "LeftArm", "FrontArms"];
        List<Cell> cells = [];
        foreach (var gender in Genders)
        {
            foreach (var dress in new[] { "Shirt", "Coats", "Outfit", "FrontCoat" })
            {
                // Each bit of `mix` stands for one entry of `hands`: 0 holds nothing, and 5
                // (binary 101) holds RightArm and FrontArms.
                for (var mix = 0; mix < 1 << hands.Length; mix++)
                {
                    var held = hands.Where((_, index) => (mix & (1 << index)) != 0).ToList();
                    var figure = Default(gender, cells.Count);
                    foreach (var layer in held.Prepend(dress))
                    {
                        var pieces = Pieces(gender, layer);
                        // The running cell number rotates through the pieces; an empty folder
                        // would make this remainder throw, so each layer here needs at least one
                        // piece.
                        figure = Wear(figure, layer, pieces[cells.Count % pieces.Count]);
                    }

                    cells.Add(new Cell($"{gender} {dress}: {string.Join(' ', held)}", figure.Draw));
                }
            }
        }

        // The view's 420 by 490 has the same 6 to 7 proportion as 240 by 280.
        return new Sheet("hands", new SKSizeI(240, 280), cells) { View = SKRect.Create(150, 420, 420, 490) };
    }

    private Cell Mix(int number, Random random)
    {
        var gender = Genders[number % Genders.Length];
        var figure = Default(gender, random.Next());
        var garments = new List<string>();

        // Repeating a choice raises its odds: Coats comes up two times in five. The query is lazy,
        // so layer draws alternate with piece draws, and evaluating it early would change every
        // mix.
        foreach (var layer in MixChoices.SelectMany(choices => choices[random.Next(choices.Length)].Split(' ')))
        {
            // An empty choice splits into one empty layer name, which finds no pieces and is
            // skipped here without a random draw.
            if (Pieces(gender, layer) is { Count: > 0 } pieces)
            {
                var address = pieces[random.Next(pieces.Count)];
                figure = Wear(figure, layer, address);
                if (layer is "FrontHair" or "Hat" or "Coats" or "Outfit" or "FrontCoat")
                {
                    garments.Add($"{layer} {Shelves.NameOf(address)}");
                }
            }
        }

        return new Cell(string.Join(", ", garments), figure.Draw);
    }

    /// <summary>
    /// The variation must not be negative, or the remainders would index outside the arrays.
    /// </summary>
    private Figure Default(string gender, int variation)
    {
        var figure = new Figure { Hair = HairColours[variation % HairColours.Length], Skin = SkinTones[variation % SkinTones.Length] }
            .Wearing("Body", shelves.PieceAt("Rig/Body"))
            .Wearing("Underwear", shelves.PieceAt("Rig/Underwear"));

        foreach (var (layer, boy, girl) in DefaultOutfit)
        {
            var id = gender == "Boy" ? boy : girl;
            if (id != 0 && shelves.Find($"Assets/Clothes/{gender}/{layer}", id) is { } address)
            {
                figure = Wear(figure, layer, address);
            }
        }

        return figure;
    }

    /// <summary>
    /// An outfit takes the trousers off, so Pants must be put on before Outfit, as `DefaultOutfit`
    /// and `MixChoices` do; afterwards they would come back.
    /// </summary>
    private Figure Wear(Figure figure, string layer, string address) =>
        (layer == "Outfit" ? figure.Without("Pants") : figure).Wearing(layer, shelves.PieceAt(address));

    private List<string> Pieces(string gender, string category) => shelves.In($"Assets/Clothes/{gender}/{category}");
}
