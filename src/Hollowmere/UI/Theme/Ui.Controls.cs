/*
 * Makes the controls that screens are built from, so that their skins, paddings and heights are
 * chosen in one place. The button helpers with a fixed style and the small button all go through
 * the Button overload that takes a text key, while the others wrap a control's constructor.
 * Callbacks on buttons and rows are optional, but a toggle, a slider and a tab strip ask for one.
 */
namespace Hollowmere.UI;

// A button is named after its text key or its glyph, until it is given another name.
public static partial class Ui
{
    /// <summary>
    /// The caption and the button get separate names: Button("BTN_OK") is called "BTN_OK" and holds
    /// a label called "Caption".
    /// </summary>
    public static TextButton Button(string key, Action? onClick = null, ButtonStyle style = ButtonStyle.Plain) =>
        new TextButton(Label(key).Named("Caption"), style) { OnClick = onClick }.Named(key);

    /// <summary>
    /// Takes a function instead of a key for text that is worked out in code. With no key at hand
    /// it sets no name, so a caller that needs one must add it.
    /// </summary>
    public static TextButton Button(Func<string> text, Action? onClick = null, ButtonStyle style = ButtonStyle.Plain) =>
        new(Label(text), style) { OnClick = onClick };

    public static TextButton MainButton(string key, Action? onClick = null) => Button(key, onClick, ButtonStyle.Main);

    public static TextButton DangerButton(string key, Action? onClick = null) => Button(key, onClick, ButtonStyle.Danger);

    /// <summary>A low button, for rows and headings.</summary>
    public static TextButton SmallButton(string key, Action? onClick = null, ButtonStyle style = ButtonStyle.Plain) =>
        Button(key, onClick, style).Padded(6, 3).AtLeastTall(Theme.SmallButtonSize);

    /// <summary>A small square button that shows a glyph, such as "Info" or "Plus".</summary>
    public static Button GlyphButton(string glyph, Action? onClick = null, ButtonStyle style = ButtonStyle.Plain) =>
        new Button { Skin = Theme.Skin(style.ToString()), OnClick = onClick }
            .With(Image(Theme.Picture(glyph))).Padded(0, 0, 0, 2).Sized(Theme.SmallButtonSize, Theme.SmallButtonSize).Named(glyph);

    /// <summary>
    /// Cells may be null, which lets a caller leave out an optional one in place.
    /// </summary>
    public static ListRow ListRow(Action? onClick, params IEnumerable<Widget?> cells) => new(cells) { OnClick = onClick };

    /// <summary>
    /// The order of the keys matters, because callers such as Stages treat the index passed to
    /// onClick as the position of a key, counted from 0.
    /// </summary>
    public static TabStrip Tabs(Action<int> onClick, params string[] keys) => new(keys, onClick);

    /// <summary>
    /// The action for minus comes first; two swapped arguments would still compile.
    /// </summary>
    public static Stepper Stepper(Action? onMinus = null, Action? onPlus = null) => new(onMinus, onPlus);

    public static SlotGrid SlotGrid(int columns = 6) => new(columns);

    /// <summary>A currency's glyph and an amount: "Gold", "Gem", "Energy", "Ether", "AdventurerSeal" or "MagusSigil".</summary>
    public static CostLabel Cost(string currency = "Gold") => new(currency);

    /// <summary>
    /// The callback receives a bool, and a caller may ignore it and read IsOn later, as
    /// ResearchDetailPopup does.
    /// </summary>
    public static Toggle Toggle(string key, Action<bool> onChanged)
    {
        // The toggle is made before its contents because the row below includes the toggle's own
        // Mark.
        var toggle = new Toggle(Theme.Picture("ToggleOff"), Theme.Picture("ToggleOn")) { OnChanged = onChanged };
        toggle.MinHeight = Theme.SmallButtonSize;
        // The caption lies inside the toggle beside the mark, and the toggle takes the text key as
        // its name.
        return toggle.With(Row(toggle.Mark, Label(key).Named("Caption"))).Named(key);
    }

    /// <summary>
    /// Shares its height with small buttons and toggles, so they line up in a row.
    /// </summary>
    public static Slider Slider(Action<float> onChanged) =>
        new Slider(Theme.Picture("BarTrack"), Theme.Picture("Knob")) { FillSprite = Theme.Picture("BarTeal"), OnChanged = onChanged }
            .Tall(Theme.SmallButtonSize);

    /// <summary>
    /// The placeholder is a localized label in the disabled colour, held to one line, so it looks
    /// different from typed text.
    /// </summary>
    public static TextField TextField(string placeholderKey) => new TextField
    {
        Color = Theme.Text,
        FocusedBackground = Theme.Picture("FieldFocused"),
        Placeholder = Label(placeholderKey).Colored(Theme.Disabled).Lines(1),
    }.On(Theme.Picture("Field")).Padded(7, 5);
}
