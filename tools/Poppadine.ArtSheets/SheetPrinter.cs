/*
 * Lays a sheet's cells out in a grid, page by page, and saves each page as a picture. Print works
 * out the grid, moves the canvas to each cell, and leaves the content to PrintLabel and
 * PrintPicture. Several threads may print different sheets through one instance: the bitmap and
 * canvas belong to the call, and faults go into a concurrent bag.
 */
using System.Collections.Concurrent;

namespace Poppadine.ArtSheets;

/// <summary>Writes sheets as PNG files. A picture that cannot be drawn gets a red cell and a line in <see cref="Faults"/>.</summary>
internal sealed class SheetPrinter(string folder, SKTypeface typeface)
{
    private const int PageSide = 1640;
    private const int Gap = 4;
    private const int LabelHeight = 20;

    private static readonly SKColor Paper = new(0xFF, 0xE8, 0xF1);
    private static readonly SKColor LabelColour = new(0x4A, 0x2F, 0x4F);

    private readonly ConcurrentBag<string> faults = [];

    /// <summary>
    /// The bag has no order and may hold the same fault from several cells, hence the sorting and
    /// the removal of doubles.
    /// </summary>
    public IEnumerable<string> Faults => faults.Distinct().Order();

    public void Print(Sheet sheet)
    {
        var step = new SKSizeI(sheet.CellSize.Width + Gap, sheet.CellSize.Height + LabelHeight + Gap);
        // A cell of 132 by 132 takes a step of 136 by 156, which gives 12 columns and 10 rows, or
        // 120 cells a page. The sheet must not be empty, because Chunk refuses a size of 0.
        var columns = Math.Min(PageSide / step.Width, sheet.Cells.Count);

        foreach (var (page, cells) in sheet.Cells.Chunk(columns * (PageSide / step.Height)).Index())
        {
            // Rounds up, so that 25 cells in 12 columns get 3 rows.
            var rows = (cells.Length + columns - 1) / columns;
            using var bitmap = new SKBitmap(columns * step.Width, rows * step.Height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(Paper);

            foreach (var (index, cell) in cells.Index())
            {
                // Undoes the cell's translation, scale and clip at the end of each turn; without
                // it they would add up from cell to cell.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(index % columns * step.Width + Gap / 2, index / columns * step.Height + Gap / 2);
                // The label goes first because PrintPicture clips the canvas to the picture area,
                // and the label lies below that.
                PrintLabel(canvas, sheet.CellSize, cell.Label);
                PrintPicture(canvas, sheet, cell);
            }

            Save(bitmap, page == 0 ? sheet.Name : $"{sheet.Name}-{page + 1}");
        }
    }

    private void PrintLabel(SKCanvas canvas, SKSizeI cell, string label)
    {
        using var font = new SKFont(typeface, 16);
        using var ink = new SKPaint { Color = LabelColour, IsAntialias = true };
        // Shrinks a label that is too wide and never enlarges one: 264 pixels of text in a cell of
        // 132 halve the size to 8.
        font.Size *= Math.Min(1, cell.Width / font.MeasureText(label));
        canvas.DrawText(label, cell.Width / 2f, cell.Height + LabelHeight - 4, SKTextAlign.Center, font, ink);
    }

    private void PrintPicture(SKCanvas canvas, Sheet sheet, Cell cell)
    {
        var size = sheet.CellSize;
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.DrawColor(sheet.Ground);
        try
        {
            var drawing = cell.Draw();
            var view = sheet.View ?? SKRect.Create(drawing.Size.X, drawing.Size.Y);
            // Canvas calls apply to the drawing in reverse: the view's centre moves to the origin,
            // is scaled by the smaller ratio so that all of the view fits, and lands in the middle
            // of the cell.
            canvas.Translate(size.Width / 2f, size.Height / 2f);
            canvas.Scale(Math.Min(size.Width / view.Width, size.Height / view.Height));
            canvas.Translate(-view.MidX, -view.MidY);
            canvas.DrawPicture(drawing.Picture);
        }
        catch (AssetException fault)
        {
            faults.Add(fault.Message);
            // Fills the clip whatever the scale, so it covers this cell, with anything already
            // drawn there, and no other. Other kinds of exception are not caught and end the
            // printing.
            canvas.DrawColor(SKColors.Red);
        }
    }

    private void Save(SKBitmap bitmap, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Console.WriteLine(path);
    }
}
