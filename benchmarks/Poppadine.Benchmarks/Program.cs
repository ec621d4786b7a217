/*
 * Chooses by its arguments between showing the bare window, measuring one area in this process as
 * JSON lines, and measuring areas in child processes for a table.
 */
using System.Globalization;
using System.Text.Json;
using Poppadine.Benchmarks;
using Poppadine.Benchmarks.Title;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Poppadine.Desktop.NativeHeap.KeepSmall();
switch (args)
{
    case [BareWindow.Option]:
        BareWindow.ShowOneDrawing();
        return 0;

    case [Areas.Option, var area]:
        foreach (var figure in Areas.All[area]())
        {
            Console.WriteLine(JsonSerializer.Serialize(figure));
        }

        return 0;

    // No arguments match here too, since a test of all names holds for none, and then every area
    // is measured.
    case var names when names.All(Areas.All.ContainsKey):
        Figure.PrintTable([.. (names.Length > 0 ? names : Areas.All.Keys.AsEnumerable()).SelectMany(Areas.MeasureApart)]);
        return 0;

    default:
        Console.Error.WriteLine($"Name no area to measure all, or some of: {string.Join(", ", Areas.All.Keys)}.");
        return 1;
}
