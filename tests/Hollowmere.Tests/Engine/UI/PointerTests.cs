/*
 * Checks how pointer and keys reach widgets. A WidgetGame turns calls such as Click, Drag and Type
 * into input for the engine, and its buttons write their names into Clicks when they act. The
 * tests then compare that list, or the state of a list, slider, toggle or text field, with what a
 * player should get.
 */
namespace Hollowmere.Tests;

public sealed class PointerTests
{
    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("destroyed")]
    public void A_button_that_goes_out_of_reach_between_press_and_release_does_not_act(string fate)
    {
        using var game = new WidgetGame();
        var button = game.NewButton("Buy");
        var panel = game.Screen.AddChild(new Widget().With(button));
        // Taken while the button is in place, so that the release falls on the same point whatever
        // happens to the button.
        var at = button.Bounds.Center;
        game.Send(new(InputKind.PointerDown, at)).Step();

        switch (fate)
        {
            // Hiding and destroying act on the panel around the button, so the loss of reach has
            // to pass from parent to child.
            case "hidden": panel.SetActive(false); break;
            case "disabled": button.Interactable = false; break;
            case "covered": new UiLayer(order: 1).With(new Widget { BlocksPointer = true }); break;
            case "destroyed": panel.Destroy(); break;
        }

        Assert.Empty(game.Clickables);
        Assert.Throws<InvalidOperationException>(() => game.Click(button));
        game.Send(new(InputKind.PointerUp, at)).Step();
        Assert.Empty(game.Clicks);
    }

    [Fact]
    public void Layers_are_stacked_by_order_and_equal_orders_keep_the_scene_order()
    {
        using var game = new WidgetGame();
        UiLayer[] layers = [new(order: 5), new(order: -1), new(order: 5), new(order: 2), new(order: 0)];

        // The screen comes before layers[4], which shares its order 0 but was made later. In the
        // same way layers[0] comes before layers[2] at order 5.
        Assert.Equal([layers[1], game.Screen, layers[4], layers[3], layers[0], layers[2]], UiOverlay.Current.Layers);
    }

    [Fact]
    public void A_double_click_acts_once_unless_the_button_is_rapid()
    {
        using var game = new WidgetGame();
        game.Screen.With(new Column().With(game.NewButton("Buy"), game.NewButton("Plus").Set(button => button.Rapid = true)));

        game.DoubleClick("Buy").DoubleClick("Plus").Click("Buy").Click("Buy");

        // The double click on Buy counts once and on the rapid Plus twice. The two single clicks
        // on Buy at the end both count, as they are no double click.
        Assert.Equal(["Buy", "Plus", "Plus", "Buy", "Buy"], game.Clicks);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_second_click_does_not_fall_on_what_the_first_brought_up(bool firstIsRapid, bool secondIsRapid)
    {
        using var game = new WidgetGame();
        var second = game.NewButton("Second").Set(button => button.Rapid = secondIsRapid).Hidden();
        game.Screen.With(game.NewButton("First", () => second.SetActive(true)).Set(button => button.Rapid = firstIsRapid), second);

        game.DoubleClick("First");
        // The second click belongs to neither button: First no longer gets it even when rapid, and
        // Second is too new even when rapid. A separate click afterwards does reach Second.
        Assert.Equal(["First"], game.Clicks);

        game.Click("Second");
        Assert.Equal(["First", "Second"], game.Clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_and_a_drag_never_clicks()
    {
        using var game = new WidgetGame();
        var rows = new Column().With(Enumerable.Range(0, 30).Select(index => game.NewButton($"Row {index}")));
        var list = game.Screen.AddChild(
            new ScrollView(rows) { Thumb = Sprite.Load("UI/Theme/ScrollThumb") }.Sized(66, 100).Named("List"));

        game.Drag("Row 3", 0, -45);
        Assert.Equal(45, list.ScrollY);
        game.Wheel("List", 10);
        // The wheel asks for more than the 45 pixels left, and the position stops at the top.
        Assert.Equal(0, list.ScrollY);
        game.ClickAt(new Point(list.Bounds.Right - 1, list.Bounds.Bottom - 1));
        // The bottom of the bar is the end of the list: 30 rows of 20 are 600 pixels, less the 100
        // in view.
        Assert.Equal(500, list.ScrollY);

        // Just above the list, where rows now lie scrolled out of view. They must not take the
        // click.
        game.ClickAt(list.Bounds.Center with { Y = list.Bounds.Y - 5 });
        Assert.Empty(game.Clicks);

        // A movement of 2 pixels is still a click, while the 45 above were a drag and left no
        // click.
        game.Click("Row 2").Drag("Row 4", 0, 2);
        Assert.Equal(["Row 2", "Row 4"], game.Clicks);

        rows.DestroyChildren();
        Assert.Equal(0, list.ScrollY);
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_ends_and_a_toggle_reports_only_the_player()
    {
        using var game = new WidgetGame();
        var reports = new List<string>();
        var knob = Sprite.Load("UI/Theme/Knob")!;
        var slider = new Slider(knob, knob) { OnReleased = () => reports.Add("released") }.Sized(110, 20);
        // IsOn is set after OnChanged, so a report from the setter would appear in the list. The
        // one "False" comes from the click.
        var toggle = new Toggle(knob, knob) { OnChanged = on => reports.Add($"{on}"), IsOn = true };
        game.Screen.With(new Column().With(slider, toggle));

        game.Drag("Slider", 25, 90);
        // A drag starts in the middle, at 0.5, and 25 of the knob's 100 pixels of travel add 0.25.
        // The 90 pixels downwards leave the slider but do not let go of it.
        Assert.Equal(0.75f, slider.Value);
        game.Drag("Slider", -120, 0).Click("Toggle");

        Assert.Equal(0, slider.Value);
        Assert.Equal(["released", "released", "False"], reports);
    }

    [Fact]
    public void A_text_field_filters_limits_and_edits_at_its_caret_but_not_under_a_popup()
    {
        using var game = new WidgetGame();
        var field = new TextField { MaxLength = 6, Filter = typed => char.IsLetter(typed) ? char.ToUpperInvariant(typed) : null };
        game.Screen.With(field.Sized(100, 20));

        // The x is lost, as the field has no focus yet, and the filter drops the exclamation mark.
        // From ABC, Left and Backspace remove the B, then Home and Delete the A.
        game.Type("x").Click("TextField").Type("a!bc").Press(Key.Left).Press(Key.Backspace).Press(Key.Home).Press(Key.Delete);
        Assert.Equal("C", field.Text);

        game.Device.Clipboard = "me\nre 1234 rises";
        game.Press(Key.Paste);
        // The filter leaves MERERISES of the clipboard. With C in place there is room for 5
        // letters, which go in at the caret in front of it.
        Assert.Equal("MERERC", field.Text);

        game.Screen.With(new Widget { BlocksPointer = true });
        game.Press(Key.Backspace);
        Assert.Equal("MERERC", field.Text);
    }

    [Fact]
    public void Blanks_copied_along_with_a_text_do_not_push_its_end_out_of_the_field()
    {
        using var game = new WidgetGame();
        var field = game.Screen.AddChild(new TextField { MaxLength = 4 }.Sized(100, 20));
        game.Device.Clipboard = "  mere \n";

        game.Click("TextField").Press(Key.Paste);

        // Cut to 4 characters before trimming, the text would come out as two blanks and "me".
        Assert.Equal("mere", field.Text);
    }
}
