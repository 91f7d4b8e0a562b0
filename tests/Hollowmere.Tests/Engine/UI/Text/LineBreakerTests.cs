/*
 * Checks how text is cut into lines and how colour tags are parsed. The wrapping tests use a font
 * whose glyphs are all one pixel wide, and the markup test needs no font at all.
 */
namespace Hollowmere.Tests;

public sealed class LineBreakerTests
{
    /// <summary>
    /// With an advance of 1, a width limit is simply a number of characters.
    /// </summary>
    private static readonly Font OnePixelEach = new(1, _ => new Glyph([], default, 1));

    [Theory]
    [InlineData("the mere is rising", 8, "the mere|is|rising")]
    [InlineData("well-lit lane", 6, "well-|lit|lane")]
    [InlineData("one\n\ntwo\n", 9, "one||two|")]
    [InlineData("가방이 가득 찼습니다", 8, "가방이 가득|찼습니다")]
    [InlineData("湖水涨起来了", 4, "湖水涨起|来了")]
    [InlineData("湖水涨了。快走", 4, "湖水涨|了。快走")]
    [InlineData("その本「火球」です", 4, "その本|「火球」|です")]
    [InlineData("あのバッグ", 3, "あの|バッグ")]
    [InlineData("获得1,200金币", 6, "获得|1,200|金币")]
    [InlineData("湖水涨起来。", 5, "湖水涨|起来。")]
    [InlineData("鎧とベルト", 4, "鎧と|ベルト")]
    [InlineData("エンチャント", 4, "エンチャ|ント")]
    public void Lines_end_where_the_language_allows(string text, int width, string expected)
    {
        var lines = LineBreaker.Wrap(text, OnePixelEach, width);

        // Lines are ranges into the text, so a space dropped at a break lies between two ranges. A
        // final newline leaves an empty last line.
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
        Assert.DoesNotContain(lines, line => line.SplitsWord || line.Width > width);
    }

    [Fact]
    public void A_word_wider_than_the_line_is_split_and_says_so() =>
        Assert.Equal([new(0, 6, 6, SplitsWord: true), new(6, 10, 4)], LineBreaker.Wrap("Hollowmere", OnePixelEach, 6));

    [Fact]
    public void Colour_tags_nest_and_broken_ones_stay_as_text()
    {
        var markup = new Markup($"a{Markup.Tinted("b<color=#FFFFFF>c</color>d", Color.Red)}<color=#no></color>");

        Assert.Equal("abcd<color=#no></color>", markup.Plain);
        // The tag inside the tint wins for c alone, and d goes back to red.
        Assert.Equal([null, Color.Red, Color.White, Color.Red, null], Enumerable.Range(0, 5).Select(markup.ColorAt));
    }
}
