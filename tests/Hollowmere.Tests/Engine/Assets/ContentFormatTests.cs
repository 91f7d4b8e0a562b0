/*
 * Checks the readers of pictures, templates and texts, and how they report damaged content. Most
 * tests hand an EmptyStage the text of one file and load it by name; the test of unreadable files
 * needs a real folder instead. Faults arrive as a ContentException, whose Errors give file, line
 * and column.
 */
namespace Hollowmere.Tests;

public sealed class ContentFormatTests
{
    [Fact]
    public void Drawing_steps_build_on_each_other_and_the_outline_comes_last()
    {
        using var game = new EmptyStage(("art/Test.pix", """
            size 5 4
            outline 0
            picture _bar
            |BC
            point tip 1 0
            picture moved
            use _bar 1 0
            move 0 1
            flip
            swap C F
            """));

        var sprite = Sprite.Load("Test/moved")!;

        // The bar lands at x 1 and 2 and moves down to row 1. The flip maps x to 4 - x, so B ends
        // at 3 and C at 2, where the swap turns it into F. The outline then fills the free cells
        // beside them, but not the diagonal ones.
        var rows = sprite.Pixels.ToArray().Select(key => key == 0 ? '.' : (char)key).Chunk(5).Select(row => new string(row));
        Assert.Equal(["..00.", ".0FB0", "..00.", "....."], rows);
        // The point travels with the picture: (1,0) becomes (2,0), then (2,1), and the flip leaves
        // the middle column in place.
        Assert.Equal(new Point(2, 1), sprite.Points["tip"].Pixel);
        Assert.Null(Sprite.Load("Test/_bar"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_or_mapped_is_reported_as_damaged_content()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "art"));
            // A link whose target does not exist is listed with the folder but cannot be opened.
            File.CreateSymbolicLink(Path.Combine(root, "art", "Lost.pix"), Path.Combine(root, "nowhere"));
            var files = new ContentFiles(root);

            Assert.Equal(["art/Lost.pix"], files.List("art", ".pix"));
            var error = Assert.Throws<ContentException>(() => files.ReadLines("art/Lost.pix"));
            Assert.Contains("art/Lost.pix", error.Message);
            Assert.Contains("expected a readable file", error.Message);

            // A mapped file fails the same way, and so does an empty one, which cannot be mapped at all.
            File.WriteAllBytes(Path.Combine(root, "Empty.ttf"), []);
            foreach (var name in new[] { "art/Lost.pix", "Empty.ttf", "Missing.ttf" })
                Assert.Contains($"{name}(1,1): expected a readable file", Assert.Throws<ContentException>(() => files.Map(name)).Message);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Columns count characters from 1, so (4,4) is the B that overruns a picture two wide. The
    /// JSON syntax error is placed at the comma after the closed object. A text file refuses a
    /// repeated key, unlike a data table, where the first row wins.
    /// </summary>
    [Theory]
    [InlineData("art/Test.pix", "size 2 2\npicture a\n|B?\n|..B\nwobble", "(3,3) (4,4) (5,1)")]
    [InlineData(
        "templates/Test.json",
        "{\n \"Nothing\": {},\n \"SpriteRenderer\": { \"sprite\": \"No/such\", \"order\": 1.5 }\n}",
        "(2,13) (3,32) (3,52)")]
    [InlineData("templates/Test.json", "{ \"Animator\": {} },\n \"WorldBar\": {} }", "(1,19)")]
    [InlineData("text/Test.csv", "Key,ko,en,ja,zh-Hans,zh-Hant\nA,a,a,a,a,a\nB,b\nA,a,a,a,a,a", "(3,1) (4,1)")]
    public void Every_fault_of_a_file_is_reported_at_once_with_its_place(string file, string text, string places)
    {
        using var game = new EmptyStage((file, text));

        var thrown = Assert.Throws<ContentException>(() =>
            (Sprite.Load("Test/a"), Template.Load("Test"), game.Assets.Texts["Test"]));

        Assert.Equal(places, string.Join(' ', thrown.Errors.Select(error => $"({error.Line},{error.Column})")));
        Assert.All(thrown.Errors, error => Assert.Equal(file, error.File));
    }

    [Fact]
    public void Texts_follow_the_locale_and_fill_in_their_variables()
    {
        using var game = new EmptyStage(("text/Test.csv", "Key,ko,en,ja,zh-Hans,zh-Hant\nGOT,{n}개,\"Got {n},\\nreally\",,,"));
        var texts = game.App.Localizer;

        // The cell holds a backslash and an n, which the reader turns into a line break.
        Assert.Equal("Got 1.5,\nreally", texts.Get("Test", "GOT", ("n", 1.5f)));
        texts.Locale = Locale.All[0];
        Assert.Equal("3개", texts.Get("Test", "GOT", ("n", 3)));
        texts.Get("Test", "NOTHING");
        Assert.Equal(["Test/NOTHING"], texts.Missing);
    }
}
