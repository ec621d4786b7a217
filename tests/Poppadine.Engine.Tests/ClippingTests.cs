using SkiaSharp;

namespace Poppadine.Engine.Tests;

public sealed class ClippingTests : EngineTest
{
    // A fill cut to a circle looks the same at any turn, and one cut to a rounded square the same at a turn too small to
    // see, so any slip in where they are cut shows.
    [Theory]
    [InlineData(500, 2.2f)]
    [InlineData(500, -30)]
    [InlineData(500, 135)]
    [InlineData(100, 0.05f)]
    public void A_circle_at_any_turn_and_a_rounded_square_at_a_slight_one_cut_as_they_do_upright(float radius, float degrees)
    {
        var shape = Place(Square("shape", 1000).Clipped(radius).Holding(Square("fill", 1200).With(new Box(new BoxLayer(new Color(0, 0, 1))))));
        using var upright = DrawSheet();

        shape.Tilted(degrees);
        using var turned = DrawSheet();
        Assert.Equal(upright.Pixels, turned.Pixels, new NearColour(48));
        Assert.Equal(SKColors.Blue, turned.GetPixel(54, 96));
    }

    [Fact]
    public void A_turned_rounded_square_still_cuts_its_corners_where_they_have_turned()
    {
        Place(Square("rounded", 1000).Clipped(100).Tilted(45).Holding(Square("fill", 1000).With(new Box(new BoxLayer(new Color(0, 0, 1))))));
        using var turned = DrawSheet();

        // Upright, these lie in the square; turned by an eighth, past its side.
        Assert.Equal(SKColors.Black, turned.GetPixel(12, 54));
        Assert.Equal(SKColors.Blue, turned.GetPixel(54, 96 - 65));
    }
}
