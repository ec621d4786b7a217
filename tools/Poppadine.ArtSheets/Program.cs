/*
 * Reads the arguments, writes the address list, gathers the sheets of all three makers and prints
 * those asked for. Cells draw only when printed, so a sheet that is not chosen costs no drawing.
 * The exit code is 2 for bad arguments or no matching sheet, 1 when a picture could not be drawn,
 * and 0 otherwise.
 */
using Poppadine.ArtSheets;
using Poppadine.Content;

const string Usage = """
    Usage: Poppadine.ArtSheets [--content <folder>] <output folder> [sheet names...]

    Writes addresses.txt and contact sheets of the game's art. A name picks every sheet that has all of its
    words: "Hat" is boy-Hat, girl-Hat, pet-Hat and their icons; "girl-Hat", "icons-pet" and "mixes" are fewer.
    With --content src/Poppadine.Content the drawings and tables are read as they are, without a build.
    """;

var (library, rest) = args is ["--content", var content, .. var others]
    ? (new ContentLibrary(content), others)
    : (new ContentLibrary(), args);

// The dash check also catches --content without a folder, which the pattern above passes on as an
// ordinary argument.
if (rest is not [var output, .. var names] || output.StartsWith('-'))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

Directory.CreateDirectory(output);
File.WriteAllLines(Path.Combine(output, "addresses.txt"), library.Addresses);

var shelves = new Shelves(library);
Sheet[] all = [.. new StudioSheets(shelves).All(), .. new PetSheets(shelves).All(), .. new FlatSheets(shelves).All()];
var chosen = all.Where(sheet => sheet.Cells.Count > 0 && (names.Length == 0 || names.Any(sheet.AnswersTo))).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No such sheet. There are: {string.Join(' ', all.Where(sheet => sheet.Cells.Count > 0).Select(sheet => sheet.Name))}");
    return 2;
}

using var font = library.ReadFont("Fonts/Fredoka-600");
using var typeface = SKTypeface.FromStream(font);
var printer = new SheetPrinter(output, typeface);
// Sheets print at the same time on one shared printer, so Print must keep its working state in
// locals.
Parallel.ForEach(chosen, printer.Print);

foreach (var fault in printer.Faults)
{
    Console.Error.WriteLine(fault);
}

return printer.Faults.Any() ? 1 : 0;
