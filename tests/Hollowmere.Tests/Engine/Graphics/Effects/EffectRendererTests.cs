/*
 * Checks drawn effects by the pixels they leave on an otherwise empty screen. Each scene test
 * writes a small template as JSON, creates an object from it, lets time run and draws. LitPixels
 * gives the positions that differ from the background, and RedInTheMiddle gives the strength of
 * one colour channel where fading or covering matters. The last test plays the shipped effects
 * instead.
 */
using Hollowmere.Tools;

namespace Hollowmere.Tests;

public sealed class EffectRendererTests
{
    private const string Path = "templates/Test.json";
    private static readonly Point Middle = new Canvas().Bounds.Center;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.25f)]
    public void An_area_is_a_true_circle_of_the_extent_that_it_inherits(float extent)
    {
        using var stage = new EmptyStage((Path, """{ "effects": [{ "Ring": { "ofArea": true, "width": 2 } }] }"""));
        Template.Load("Test")!.Create(new SceneObject { Extent = extent });

        var lit = LitPixels(stage);

        // The screen has an even size, so its centre lies between pixels and Middle is the one to
        // the right and below. A circle of radius r therefore spans -r to r - 1, which is 2r
        // pixels.
        var radius = (int)(extent * Camera.PixelsPerUnit);
        Assert.Equal((-radius, radius - 1), (lit.Min(pixel => pixel.X), lit.Max(pixel => pixel.X)));
        Assert.Equal((-radius, radius - 1), (lit.Min(pixel => pixel.Y), lit.Max(pixel => pixel.Y)));
        // The default point is the middle itself: a ring has to leave it empty.
        Assert.DoesNotContain(default, lit);
    }

    /// <summary>
    /// With the delay the effect shows from 0.5 to 1.0 s. With a repeat each second and a life of
    /// 0.2 s it shows again from 1.0 to 1.2 s, so 1.1 is inside and 1.5 is not.
    /// </summary>
    [Theory]
    [InlineData("\"delay\": 0.5, \"life\": 0.5", 0.4f, false)]
    [InlineData("\"delay\": 0.5, \"life\": 0.5", 0.9f, true)]
    [InlineData("\"delay\": 0.5, \"life\": 0.5", 1.1f, false)]
    [InlineData("\"life\": 0.2, \"every\": 1", 1.1f, true)]
    [InlineData("\"life\": 0.2, \"every\": 1", 1.5f, false)]
    public void An_effect_shows_only_in_its_time(string timing, float seconds, bool shows)
    {
        using var stage = new EmptyStage((Path, $$"""{ "effects": [{ "Ring": { {{timing}} } }] }"""));
        Template.Load("Test")!.Create();

        Assert.Equal(shows, LitPixels(stage.Run(seconds)).Count > 0);
    }

    [Fact]
    public void An_effect_fades_before_its_parent_is_destroyed()
    {
        using var stage = new EmptyStage((Path, """{ "children": [{ "effects": [{ "Ring": { "fade": 1 } }] }] }"""));
        // The parent goes at 3 s and the child's fade takes 1 s, so it must begin at 2 s: full
        // strength at 1.5 s, about half at 2.5 s.
        Template.Load("Test")!.Create().Destroy(3);

        Assert.Equal(255, RedInTheMiddle(stage.Run(1.5f)));
        Assert.InRange(RedInTheMiddle(stage.Run(1)), 120, 150);
    }

    [Fact]
    public void A_trail_lies_behind_its_object_and_keeps_its_lift_when_the_object_turns()
    {
        using var stage = new EmptyStage(
            (Path, """{ "effects": [{ "Trail": { "seconds": 0.5, "width": 2, "offset": [0, 1] } }] }"""));
        var bolt = Template.Load("Test")!.Create(new Vector2(2, 0));
        // Turned to face left, the object would carry a rotated offset below itself. The check on
        // Y wants it still one unit above.
        bolt.Face(-Vector2.UnitX);
        stage.Run(1);
        bolt.Position = Vector2.Zero;

        var lit = LitPixels(stage);

        // The bolt covered 2 units in 1 second, so 0.5 seconds of trail is 1 unit long, or about
        // 32 pixels to the right of where it is now.
        Assert.InRange(lit.Max(pixel => pixel.X), 31, 33);
        Assert.All(lit, pixel => Assert.True(pixel is { X: >= -1, Y: >= -33 and <= -31 }, $"{pixel}"));
    }

    [Fact]
    public void The_followed_object_shows_through_what_covers_it()
    {
        using var stage = new EmptyStage(
            (Path, """{ "effects": [{ "Ring": { "layer": "Units" } }] }"""),
            ("templates/Cover.json", """{ "effects": [{ "Ring": { "colors": "0", "radius": 2 } }] }"""));
        var hero = Template.Load("Test")!.Create();
        Template.Load("Cover")!.Create();
        // The cover has the colour of the background, so a hidden ring leaves no lit pixel at all.
        Assert.Empty(LitPixels(stage));

        Scene.Current.Camera.Follow = hero;

        // Between nothing and the full 255: the followed object shines through the cover but is
        // not simply drawn on top.
        Assert.InRange(RedInTheMiddle(stage), 150, 220);
    }

    [Fact]
    public void Every_shipped_spell_and_effect_plays_and_draws_without_an_error()
    {
        // All films are played before the check, so one failure message lists the errors of them
        // all by name.
        var films = SpellSheets.Films().ConvertAll(film => film());

        Assert.NotEmpty(films);
        Assert.Empty(films.SelectMany(film => film.Errors.Select(error => $"{film.Name}: {error}")));
    }

    /// <summary>
    /// The cast keeps the lowest byte of the packed colour, which holds red.
    /// </summary>
    private static int RedInTheMiddle(GameDriver stage) => (byte)stage.Draw().Pixels[Middle.Y * Canvas.ScreenWidth + Middle.X];

    /// <summary>Measured from the middle of the screen.</summary>
    private static List<Point> LitPixels(GameDriver stage)
    {
        // Lit means different from the background colour, so anything drawn in that same colour
        // does not count.
        var ink = stage.Assets.Atlas.Palette.Ink.Packed;
        return [.. stage.Draw().Pixels.Index()
            .Where(pixel => pixel.Item != ink)
            .Select(pixel => new Point(pixel.Index % Canvas.ScreenWidth, pixel.Index / Canvas.ScreenWidth) - Middle)];
    }
}
