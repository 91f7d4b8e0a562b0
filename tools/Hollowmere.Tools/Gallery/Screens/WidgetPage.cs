/*
 * Builds one popup that holds the game's controls in their various styles and states, from tabs
 * and buttons to bars, toggles and text. Values are fixed and most callbacks do nothing, so the
 * page can be looked at without touching the save; the active OK and cancel buttons just close it.
 */
using Hollowmere.Core;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>A page of every control and kind of text.</summary>
internal sealed class WidgetPage : Popup
{
    private static readonly string[] Glyphs =
    [
        "Check", "Lock", "Left", "Right", "Up", "Down", "Star", "Clock", "Heart", "Sort", "Loop", "Pause", "Worn",
    ];

    /// <summary>
    /// Each amount is a quarter of the one before, rounded down: 12500, 3125, 781, 195, 48 and 12,
    /// which shows figures of different widths. Ether, at index 3, is the one shown with false as
    /// its second argument.
    /// </summary>
    private static readonly string[] Currencies = ["Gold", "Gem", "Energy", "Ether", "AdventurerSeal", "MagusSigil"];
    /// <summary>
    /// Bars fill in sixths, from 1/6 for Gold to a full Violet. The divisor is a float, as
    /// whole-number division would leave all but the last at 0.
    /// </summary>
    private static readonly string[] BarColors = ["Gold", "Red", "Blue", "Green", "Teal", "Violet"];

    protected override Widget Build() => Screen(
        "POPUP_NOTICE",
        Ui.Column(
            Ui.Tabs(_ => { }, "POPUP_REWARD", "POPUP_RATES", "POPUP_NOTICE").Set(MarkTabs),
            Ui.Grid(3, Enum.GetValues<ButtonStyle>().Select(style => Ui.Button("BTN_OK", ClickClose, style)))
                .With(Ui.Button("BTN_OK").Set(button => button.Interactable = false), Ui.SmallButton("BTN_OK")),
            Ui.Heading("POPUP_REWARD", Ui.GlyphButton("Info"), Ui.GlyphButton("Question", style: ButtonStyle.Wood)),
            Ui.Grid(3, Currencies.Select((currency, index) => Ui.Cost(currency).Show(12_500 >> (index * 2), index != 3).OnPill())),
            Ui.Row(Glyphs.Select(Ui.Glyph)).With(Ui.Badge(Ui.Digits().Set(label => label.Text = "12"))).Spaced(3),
            Ui.Grid(3, BarColors.Select((color, index) => Ui.Bar(color).Set(bar => bar.Value = (index + 1) / 6f))),
            Ui.Panel(
                Ui.Row(Ui.Slider(_ => { }).Set(slider => slider.Value = 0.7f).Growing(), Ui.Stepper()),
                Ui.Row(
                    Ui.Toggle("BTN_CONFIRM", _ => { }).Set(toggle => toggle.IsOn = true).Growing(),
                    Ui.Toggle("BTN_CANCEL", _ => { }))),
            Ui.TextField("LIST_EMPTY"),
            Ui.Plaque(Ui.Fact("POPUP_RATES", Ui.Label(() => "30%"))),
            Ui.Scroll(Ui.Label(() => Texts.From(TextTables.PopupMessage, "ENCHANT_FAIL_SCRAP", ("scrap", 24))))),
        Ui.Button("BTN_CANCEL", ClickClose),
        Ui.MainButton("BTN_OK", ClickClose).WithCost(Ui.Cost().Show(1200)));

    /// <summary>
    /// Indexes follow the order of the keys given to Ui.Tabs, so the dot lands on POPUP_RATES and
    /// the lock on POPUP_NOTICE, while POPUP_REWARD stays plain. With fewer than three tabs this
    /// would throw.
    /// </summary>
    private static void MarkTabs(TabStrip strip)
    {
        strip.Tabs[1].Dot.SetActive(true);
        strip.Tabs[2].Lock.SetActive(true);
    }
}
