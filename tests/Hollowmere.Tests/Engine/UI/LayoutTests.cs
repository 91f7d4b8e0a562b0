/*
 * Checks the rectangles that widgets get, the problems that layout reports and the pixels of masks
 * and opacity. Each test builds a small tree on the screen of a WidgetGame and reads Bounds, texts
 * or a drawn picture. Several tests change the tree and look again without a step between, because
 * layout, bindings and destruction have to show at once.
 */
namespace Hollowmere.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Rows_and_columns_fit_their_content_and_share_out_the_rest()
    {
        using var game = new WidgetGame();
        var (icon, one, two) = (new Widget().Sized(20, 30), new Widget().Growing(), new Widget().Growing(2));
        var footer = new Widget().Tall(10);
        var column = game.Screen.AddChild(new Column { Gap = 2 }.Padded(5).Wide(108).At(10, 20));
        column.With(new Row { Gap = 3 }.With(icon, one, two), new Widget().Tall(99).Hidden(), footer);

        // Height: padding 5, row 30, gap 2, footer 10, padding 5 make 52. The hidden widget adds
        // neither its 99 nor a gap.
        Assert.Equal(new Rect(10, 20, 108, 52), column.Bounds);
        // Of the inner width 98 the icon takes 20 and the two gaps 6. The other 72 are shared 1 to
        // 2, as 24 and 48, so the second starts at 38 + 24 + 3 = 65.
        Assert.Equal(new Rect(38, 25, 24, 30), one.Bounds);
        Assert.Equal(new Rect(65, 25, 48, 30), two.Bounds);

        icon.Destroy();
        // Without the icon the row has no height, and the footer moves up to 20 + 5 + 0 + 2 = 27.
        Assert.Equal(new Rect(15, 27, 98, 10), footer.Bounds);
    }

    [Fact]
    public void A_tabulated_figure_stands_at_the_right_edge()
    {
        // Takes a function so that the labels are made after their game, and copies the pixels
        // before that game is disposed.
        static uint[] Picture(Func<Label[]> labels)
        {
            using var game = new WidgetGame();
            game.Screen.With(labels().Select(label => label.Wide(200).At(0, 0)));
            return [.. game.Draw().Pixels];
        }

        // Two labels laid over each other, one at each edge, must give the same picture as the
        // single text whose run of blanks parts name and figure.
        Assert.Equal(
            Picture(() => [new() { Text = "Max Health" }, new() { Text = "250", TextAlign = Align.End }]),
            Picture(() => [new() { Text = "Max Health   250", Tabulates = true }]));
    }

    [Fact]
    public void A_grid_grows_by_whole_rows()
    {
        using var game = new WidgetGame();
        var cells = Enumerable.Range(0, 7).Select(_ => new Widget().Sized(10, 10)).ToList();
        var grid = game.Screen.AddChild(new Grid(3) { Gap = 2 }.With(cells).At(0, 0));

        // Seven cells in 3 columns need 3 rows, and 3 * 10 + 2 * 2 = 34 each way. Cell 5 is the
        // third in the second row, at (2 * 12, 12).
        Assert.Equal(new Rect(0, 0, 34, 34), grid.Bounds);
        Assert.Equal(new Rect(24, 12, 10, 10), cells[5].Bounds);
    }

    [Fact]
    public void In_a_crowded_row_the_long_text_wraps_and_the_short_one_keeps_its_line()
    {
        using var game = new WidgetGame();
        var (name, price) = (new Label { Text = "a rather long name for a sword" }, new Label { Text = "1,200" });
        game.Screen.With(new Row().With(name, price.Anchored(Align.Start, Align.Start)).Wide(130).At(0, 0));

        // The price stays on one line and so measures it; the name has to take exactly two.
        Assert.Equal(2 * price.Bounds.Height, name.Bounds.Height);
        Assert.Empty(game.LayoutProblems());
    }

    [Fact]
    public void Layout_runs_only_for_what_changed()
    {
        using var game = new WidgetGame();
        var (probe, label) = (new LayoutCounter(), new Label { Text = "1" });
        game.Screen.With(new Column().With(probe, label));
        game.Draw();
        // The first draw has to arrange everything, so counting starts after it.
        probe.Passes = 0;

        game.Step(5).Draw();
        label.Text = "2";
        game.Draw();
        // Neither idle steps nor a new text in the neighbouring label may arrange the probe again.
        Assert.Equal(0, probe.Passes);

        probe.Padded(1);
        game.Draw();
        Assert.Equal(1, probe.Passes);
    }

    [Fact]
    public void What_does_not_fit_is_reported()
    {
        using var game = new WidgetGame();
        game.Screen.With(
            new Label { Text = "two words" }.Lines(1).Wide(40).Named("Cut"),
            new Label { Text = "Hollowmere" }.Wide(30).Named("Split"),
            new Label { Text = "\u0E01" }.Named("Unknown"),
            new Column().Sized(50, 50).With(new Widget().Tall(51).Named("Tall")),
            new ScrollView(new Widget().Tall(500)).Sized(50, 50));

        // The last widget is missing on purpose: content higher than a ScrollView is no problem,
        // as it can be scrolled. The first two words, the widget's name and the verb, are enough
        // to tell the problems apart.
        Assert.Equal(
            ["Cut cuts", "Split splits", "Unknown lacks", "Tall lies"],
            game.LayoutProblems().Select(problem => string.Join(' ', problem.Split(' ')[..2])));
    }

    [Fact]
    public void Bound_labels_follow_the_language_at_once_even_while_hidden()
    {
        using var game = new WidgetGame();
        var shown = new Label().Bind("Localization", "BTN_CANCEL").At(0, 0);
        var hidden = new Label().Bind(() => game.App.Localizer.Locale.Code);
        game.Screen.With(shown, hidden);
        Assert.Equal(["Cancel", "en"], game.Texts);
        var englishWidth = shown.Bounds.Width;
        hidden.SetActive(false);

        game.App.Localizer.Locale = Locale.All[2];
        // The hidden label is not listed while it is inactive, but it shows the new code as soon
        // as it returns, with no step between.
        Assert.Equal(["キャンセル"], game.Texts);
        Assert.True(shown.Bounds.Width > englishWidth);
        hidden.SetActive(true);
        Assert.Contains("ja", game.Texts);
    }

    [Fact]
    public void Masks_and_opacity_reach_the_children_and_a_destroyed_widget_is_not_drawn()
    {
        using var game = new WidgetGame();
        var group = game.Screen.AddChild(new Widget { Clips = true }.Sized(10, 10).At(0, 0));
        group.With(new Widget { Fill = Color.White }.Sized(20, 20).At(0, 0));
        // Pixel 15 of the top row lies outside the 10-pixel mask but inside the 20-pixel child, so
        // it shows the ground if the mask works. Pixel 5 lies inside both.
        var ground = game.Draw().Pixels[15];
        Assert.Equal(Color.White.Packed, game.Draw().Pixels[5]);
        Assert.NotEqual(Color.White.Packed, ground);

        group.Opacity = 0.5f;
        // Half of white's 255 over the ground, although the opacity was set on the parent and not
        // on the filled child.
        Assert.InRange((byte)game.Draw().Pixels[5], 120, 150);

        group.Destroy();
        Assert.Equal(ground, game.Draw().Pixels[5]);
    }

    private sealed class LayoutCounter : Widget
    {
        public int Passes { get; set; }

        /// <summary>
        /// Runs once for each time the widget is arranged; it has no children to place.
        /// </summary>
        protected override void ArrangeContent(Rect room) => Passes++;
    }
}
