/*
 * Checks what reaches the pixels: sprite order and mirroring, the clips that an animator picks,
 * and the scaling of the finished canvas to a screen. The scene tests start an engine without a
 * game, put objects into its scene and read single pixels or clip names back. The scaling tests
 * call ScreenFit directly and need no engine.
 */
namespace Hollowmere.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Blue is three rows high around red's single row, so it still covers the middle pixel after a
    /// move of one pixel up or down. The letters differ from left to right, which makes a mirrored
    /// picture visible.
    /// </summary>
    private static readonly (string, string) Art = ("art/Test.pix", """
        size 2 8
        picture red
        at 0 4
        |BC
        picture blue
        at 0 3
        |cd
        |cd
        |cd
        clip idle 1 loop red
        clip attack 2 once blue
        clip hit 2 once red
        clip death 2 once blue
        """);

    [Fact]
    public void In_the_window_a_renderer_that_throws_hides_neither_the_interface_nor_the_frames_after_it()
    {
        // The second game logs into the first one's log, so its failure is counted in game.Errors.
        // Objects made after it belong to its scene.
        using var game = new EmptyStage();
        using var windowed = game.AsInWindow();
        var broken = new SceneObject().Add<BrokenRenderer>();
        new UiLayer().With(new Widget { Fill = Color.Red });
        var canvas = new Canvas();

        windowed.Draw(canvas);
        Assert.Equal(Color.Red.Packed, canvas.Pixels[0]);

        broken.Destroy();
        windowed.Draw(canvas);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void The_unit_lower_on_the_screen_stands_in_front_and_a_negative_scale_mirrors_it()
    {
        using var game = new EmptyStage(Art);
        var red = new SceneObject().Add(new SpriteRenderer { sprite = Sprite.Load("Test/red") });
        var blue = new SceneObject().Add(new SpriteRenderer { sprite = Sprite.Load("Test/blue") });
        var palette = game.Assets.Atlas.Palette;
        // This pixel falls on the right-hand column of the two-pixel sprites: C in red, d in blue.
        uint Middle() => game.Draw().Pixels[240 * Canvas.ScreenWidth + 135];

        // One pixel up, blue still covers the middle, but red is now the lower of the two and
        // hides it. The negated position below puts blue one pixel under red and so in front.
        blue.Position = new Vector2(0, 1f / Camera.PixelsPerUnit);
        Assert.Equal(palette['C'].Packed, Middle());

        red.Object.LocalScale = new Vector2(-1, 1);
        Assert.Equal(palette['B'].Packed, Middle());

        blue.Position = -blue.Position;
        Assert.Equal(palette['d'].Packed, Middle());
    }

    [Fact]
    public void A_flinch_does_not_cut_an_attack_short_and_death_is_for_good()
    {
        using var game = new EmptyStage(Art, ("templates/Rig.json", """
            { "states": [
              { "clip": "death", "trigger": "Dead", "final": true }, { "clip": "attack", "trigger": "Attack" },
              { "clip": "hit", "trigger": "Hit" }, { "clip": "idle" } ] }
            """), ("templates/Test.json", """{ "Animator": { "sheet": "Test", "controller": "Rig" } }"""));
        var animator = Template.Load("Test")!.Create().Get<Animator>()!;

        animator.speed = 2;
        animator.SetTrigger("Attack");
        animator.SetTrigger("Hit");
        // At double speed the attack still plays after 0.2 s and is over by 0.3 s. Idle then
        // follows directly, so the hit set along with the attack is not played late.
        game.Run(0.2f);
        Assert.Equal("attack", animator.CurrentClip);
        game.Run(0.1f);
        Assert.Equal("idle", animator.CurrentClip);

        animator.SetTrigger("Dead");
        // Five seconds are far more than the clip lasts, so the final state has to hold after its
        // end and against a new trigger.
        game.Run(5);
        animator.SetTrigger("Attack");
        Assert.Equal("death", animator.CurrentClip);
    }

    /// <summary>
    /// The canvas is 270 by 480. A height of 1040 holds it twice and 2120 four times; 728 does not
    /// hold it twice, so the picture fills the height instead, and 728 * 270 / 480 = 409.5 becomes
    /// 410.
    /// </summary>
    [Theory]
    [InlineData(1920, 1040, 540, 960)]
    [InlineData(3840, 2120, 1080, 1920)]
    [InlineData(1366, 728, 410, 728)]
    public void The_picture_takes_the_largest_whole_scale_unless_double_size_does_not_fit(
        int width, int height, int shownWidth, int shownHeight)
    {
        var shown = ScreenFit.In(width, height);

        Assert.Equal((shownWidth, shownHeight), (shown.Width, shown.Height));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void The_enlarged_picture_fills_whole_blocks_inside_its_area_in_the_screen_order_of_colours(int scale, bool swap)
    {
        // The screen is wider than the area by 2 pixels on the left and 3 on the right, with a
        // spare row above and below, so that writing outside the area or mistaking width for pitch
        // shows up.
        var pitch = scale * Canvas.ScreenWidth + 5;
        var area = new Rect(2, 1, scale * Canvas.ScreenWidth, scale * Canvas.ScreenHeight);
        // The odd factor gives each pixel different low 24 bits, so a block copied from the wrong
        // place cannot match by chance.
        var canvas = Enumerable.Range(0, Canvas.ScreenWidth * Canvas.ScreenHeight).Select(i => 0xFF000000u | (uint)i * 0x9E37u).ToArray();
        canvas[^1] = 0x11223344;
        var screen = new uint[pitch * (area.Bottom + 1)];

        ScreenFit.Enlarge(canvas, screen, pitch, area, swap);

        // A value written out by hand checks the swap of the lowest and third bytes independently
        // of the formula in the loop. Its top byte, 0x11, must come through unchanged.
        Assert.Equal(swap ? 0x11443322u : 0x11223344u, screen[(area.Bottom - 1) * pitch + area.Right - 1]);
        for (var i = 0; i < screen.Length; i++)
        {
            var (x, y) = (i % pitch - area.X, i / pitch - area.Y);
            // Needed before the division: -1 / 2 is 0 in whole numbers, so the left margin would
            // otherwise be compared with the first column of the canvas.
            var inside = x >= 0 && y >= 0 && x < area.Width && y < area.Height;
            var pixel = inside ? canvas[y / scale * Canvas.ScreenWidth + x / scale] : 0;
            var expected = swap ? (pixel & 0xFF00FF00) | ((pixel & 0xFF) << 16) | ((pixel >> 16) & 0xFF) : pixel;
            if (screen[i] != expected)
                Assert.Fail($"({x}, {y}) of the area is {screen[i]:X8}, not {expected:X8}.");
        }
    }

    private sealed class BrokenRenderer() : Renderer(Layer.Units)
    {
        public override void Draw(Canvas canvas, Point at) => throw new InvalidOperationException();
    }
}
