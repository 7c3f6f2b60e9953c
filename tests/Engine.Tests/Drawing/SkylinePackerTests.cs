namespace Grelmoth.Engine.Tests;

/// <summary>
/// Reserves rectangles on a square page and checks that they fit, stay apart and waste little
/// space. Reserve answers with a corner position, or null when it finds no room, and Clear makes
/// the whole page available again.
/// </summary>
public class SkylinePackerTests
{
    [Fact]
    public void Equal_squares_fill_the_page_exactly()
    {
        var packer = new SkylinePacker(64);
        // Sixteen squares of 16 by 16 cover exactly the 64 by 64 page, so not even a single pixel
        // may remain.
        for (int i = 0; i < 16; i++)
        {
            Assert.NotNull(packer.Reserve(16, 16));
        }

        Assert.Null(packer.Reserve(1, 1));
        packer.Clear();
        Assert.Equal((0, 0), packer.Reserve(64, 64));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Rectangles_of_mixed_sizes_never_overlap_stay_on_the_page_and_fill_most_of_it(int seed)
    {
        const int Side = 512;
        var random = new Random(seed);
        var packer = new SkylinePacker(Side);
        List<(int X, int Y, int Width, int Height)> placed = [];
        // Only refusals count towards the end, so packing goes on well after the first large
        // rectangle fails and small ones can fill the gaps.
        for (int refused = 0; refused < 20;)
        {
            (int width, int height) = (random.Next(1, 90), random.Next(1, 90));
            if (packer.Reserve(width, height) is (int x, int y))
            {
                Assert.True(x >= 0 && y >= 0 && x + width <= Side && y + height <= Side);
                // The comparisons are strict, so rectangles may share an edge: one ending at 10
                // does not overlap one starting at 10.
                Assert.DoesNotContain(placed, other =>
                    x < other.X + other.Width && other.X < x + width && y < other.Y + other.Height && other.Y < y + height);
                placed.Add((x, y, width, height));
            }
            else
            {
                refused++;
            }
        }

        Assert.InRange(placed.Sum(rectangle => rectangle.Width * rectangle.Height), 0.8 * Side * Side, Side * Side);
    }
}
