/*
 * Checks the bitmap fonts through the glyphs they hand out. One test takes a letter from each
 * language's script and checks its mask, box and advance against the line, and the other compares
 * a capital pixel by pixel with its drawing.
 */
using System.Text;

namespace Hollowmere.Tests;

public sealed class FontTests
{
    [Theory]
    [InlineData(0, '가')]
    [InlineData(1, 'A')]
    [InlineData(2, 'あ')]
    [InlineData(3, '书')]
    [InlineData(4, '書')]
    public void Each_language_draws_its_script_in_whole_pixels_on_the_line(int locale, char letter)
    {
        using var game = new EmptyStage();
        var font = Assets.Current.Fonts.For(Locale.All[locale]);

        var glyph = font.GlyphOf(new Rune(letter));

        Assert.All(glyph.Mask, coverage => Assert.InRange(coverage, 0, 1));
        Assert.Contains((byte)1, glyph.Mask);
        Assert.InRange(glyph.Box.Y, 0, glyph.Box.Bottom);
        // A glyph is at least five pixels tall and ends within the line height.
        Assert.InRange(glyph.Box.Bottom, glyph.Box.Y + 5, font.LineHeight);
        Assert.InRange(glyph.Advance, glyph.Box.Width, glyph.Box.Width + 2);
    }

    [Fact]
    public void A_capital_is_drawn_as_its_designer_drew_it()
    {
        using var game = new EmptyStage();

        var glyph = Assets.Current.Fonts.For(Locale.English).GlyphOf(new Rune('A'));

        // The mask is stored row by row, so cutting it at the box width gives the picture: 9 rows
        // of 7 here.
        var rows = glyph.Mask.Select(coverage => coverage == 1 ? '#' : '.').Chunk(glyph.Box.Width).Select(row => new string(row));
        Assert.Equal(["...#...", "...#...", "..#.#..", "..#.#..", ".#...#.", ".#####.", ".#...#.", "#.....#", "#.....#"], rows);
        Assert.Equal(new Rect(0, 2, 7, 9), glyph.Box);
    }
}
