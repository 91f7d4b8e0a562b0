namespace Hollowmere.UI;

/// <summary>The vocabulary that screens are written in: themed widgets, made by one call each.</summary>
public static partial class Ui
{
    /// <summary>Gives the scene its interface: these widgets stacked in the safe area, with popups and toasts above them.</summary>
    public static Widget Hud(params IEnumerable<Widget?> children)
    {
        UIManager.CreateRoots();
        return new UiLayer().Named("Hud").AddChild(SafeArea(children));
    }

    public static Widget SafeArea(params IEnumerable<Widget?> children) => Stack(children).Set(area => area.Add<SafeAreaFitter>());

    public static Widget Stack(params IEnumerable<Widget?> children) => new Widget().With(children);

    public static Column Column(params IEnumerable<Widget?> children) => Column(Theme.Gap, children);

    public static Column Column(int gap, params IEnumerable<Widget?> children) => new Column { Gap = gap }.With(children);

    public static Row Row(params IEnumerable<Widget?> children) => Row(Theme.Gap, children);

    public static Row Row(int gap, params IEnumerable<Widget?> children) => new Row { Gap = gap }.With(children);

    public static Grid Grid(int columns, params IEnumerable<Widget?> children) => new Grid(columns) { Gap = Theme.Gap }.With(children);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static Widget Spacer() => new Widget().Growing();

    /// <summary>A raised teal column.</summary>
    public static Column Panel(params IEnumerable<Widget?> children) => Column(children).On(Theme.Picture("Panel")).Padded(6, 5);

    /// <summary>A sunken, darker column.</summary>
    public static Column Inset(params IEnumerable<Widget?> children) => Column(children).On(Theme.Picture("Inset")).Padded(6, 5);

    /// <summary>A dusk-blue column with a brass rim, for what matters most and for panels that stand on a scene.</summary>
    public static Column Plaque(params IEnumerable<Widget?> children) => Column(children).On(Theme.Picture("Plaque")).Padded(7, 5);

    /// <summary>
    /// Dims what it covers, takes its clicks and says what the game is waiting for. It goes over a screen's content and
    /// not its frame, so that a service that never answers cannot trap the player.
    /// </summary>
    public static Widget WaitingCover(string textKey) =>
        new Widget { Fill = Theme.Backdrop, BlocksPointer = true }.With(Plaque(Label(textKey).CenterText()).Centered());

    /// <summary>A dark lozenge round a few glyphs and figures.</summary>
    public static Row Pill(params IEnumerable<Widget?> children) =>
        Row(2, children).On(Theme.Picture("Pill")).Padded(4, 1).Anchored(Align.Stretch, Align.Center);

    /// <summary>A sunken view that takes the room left in its column, and scrolls when its content needs more.</summary>
    public static ScrollView Scroll(Widget content)
    {
        if (content is Label)
            content.AlignY = Align.Start;
        return BareScroll(content).On(Theme.Picture("Inset")).Padded(4);
    }

    public static ScrollView BareScroll(Widget content) =>
        new ScrollView(content) { Track = Theme.Picture("ScrollTrack"), Thumb = Theme.Picture("ScrollThumb") }.Growing();

    public static Widget Divider() => new Widget().On(Theme.Picture("Rule")).Tall(2);

    public static Image Image(Sprite? sprite = null) => new() { Sprite = sprite };

    public static Image Image(string path) => Image(Sprite.Load(path));

    /// <summary>A picture of the theme, such as "Gold", "Lock" or "Check".</summary>
    public static Image Glyph(string name) => Image(Theme.Picture(name)).Named(name);

    /// <summary>A speaker's face in a brass frame.</summary>
    public static Image Portrait(string speaker) => Image($"UI/Portraits/{speaker}").On(Theme.Picture("Plaque")).Padded(3);

    /// <summary>The red dot that says "look here", on its parent's top right corner.</summary>
    public static Image Dot() => Glyph("Dot").Anchored(Align.End, Align.Start);

    /// <summary>A gauge in "Gold", "Red", "Blue", "Green", "Teal" or "Violet".</summary>
    public static Bar Bar(string color = "Gold") =>
        new Bar { FillSprite = Theme.Picture("Bar" + color) }.On(Theme.Picture("BarTrack")).Padded(1).Tall(8);
}
