namespace Poppadine.Content.Markup;

/// <summary>Makes a sticker of a drawing: a white border, with a soft edge that shows on white too, on a square sheet.</summary>
internal static class DieCut
{
    private const string EdgeColour = "#DCC8E0";

    // Shares of the drawing's longer side.
    private const float Border = 0.05f;
    private const float Edge = 0.008f;
    private const float EdgeDrop = 0.007f;

    public static void Apply(SvgSheet sheet)
    {
        var box = sheet.ViewBox;
        var side = Math.Max(box.Width, box.Height);

        var edge = Silhouette.Of(sheet, EdgeColour, side * (Border + Edge));
        edge.SetAttributeValue("transform", FormattableString.Invariant($"translate(0 {side * EdgeDrop})"));
        sheet.Root.AddFirst(edge, Silhouette.Of(sheet, "#FFFFFF", side * Border));

        var reach = side * (0.5f + Border + Edge + EdgeDrop);
        sheet.ViewBox = new SKRect(box.MidX - reach, box.MidY - reach, box.MidX + reach, box.MidY + reach);
    }
}
