using Hollowmere.Core;

namespace Hollowmere.UI;

// A string given to these is always a key of the Localization texts; anything computed is given as a function.
public static partial class Ui
{
    /// <summary>A label whose text is set or bound later.</summary>
    public static Label Label() => new() { Color = Theme.Text, Shadow = Theme.Ink };

    public static Label Label(string key) => Label().Bind(TextTables.Localization, key).Named(key);

    public static Label Label(Func<string> text) => Label().Bind(text);

    /// <summary>Quieter text, for hints and captions.</summary>
    public static Label Note(string key) => Label(key).Colored(Theme.Muted);

    public static Label Note(Func<string> text) => Label(text).Colored(Theme.Muted);

    /// <summary>Centred text with room round it, for a card that says nothing else.</summary>
    public static Label Statement() => Label().CenterText().Padded(4, 10).Named("Statement").AtLeastTall(52);

    /// <summary>Running text that may be long enough to scroll.</summary>
    public static Label Prose() => Label().Padded(3);

    /// <summary>A label in the small face for numbers.</summary>
    public static Label Digits() => new Label { Font = Assets.Current.Fonts.Digits, MaxLines = 1 }.Outlined();

    /// <summary>A small number on a red disc.</summary>
    public static Widget Badge(Label digits) =>
        Stack(digits.Set(label => label.Outline = null).Centered()).On(Theme.Picture("Badge")).Padded(4, 3, 3, 3).Centered();

    public static Row Heading(string key, params IEnumerable<Widget?> trailing) => Heading(Label(key), trailing);

    /// <summary>The title of a section, with a rule that runs on to whatever trails it.</summary>
    public static Row Heading(Label title, params IEnumerable<Widget?> trailing) =>
        Row(Glyph("Diamond"), title.Colored(Theme.Accent), Divider().Growing()).With(trailing);

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Row Fact(string key, Widget value) => Row(Note(key).Growing(), value);

    /// <summary>What stands in a list that has nothing in it.</summary>
    public static Column EmptyNote(string key = "LIST_EMPTY") =>
        Column(Glyph("Reeds"), Note(key).CenterText()).Padded(8, 12).Named("EmptyNote").Growing()
            .Set(column => column.Justify = Align.Center);
}
