/*
 * Lays out the research screen with its fusion page and enchant page, each a table of sockets with
 * a gauge and a description below. The constructor creates the tabs and sockets and ties them and
 * the buttons to their click handlers; Build then arranges these widgets, so it needs the
 * constructor to have run. The widgets are kept in fields because the update methods fill the same
 * sockets, gauges and cost labels again after each choice.
 */
namespace Hollowmere.UI;

public sealed partial class Research
{
    /// <summary>
    /// Offsets from the middle of the table, forming a triangle with two places mirrored 58 to
    /// either side. The length also sets how many sockets there are and how many spells a fusion
    /// takes, so a fourth point would ask for a fourth spell.
    /// </summary>
    private static readonly Point[] FusionPlaces = [new(0, -60), new(-58, 50), new(58, 50)];
    /// <summary>
    /// The three enchant places share x = 0 and so stand in one line through the middle of the
    /// table.
    /// </summary>
    private static readonly Point EnchantItemPlace = new(0, -60);
    private static readonly Point EnchantSpellPlace = new(0, 8);
    private static readonly Point RunePlace = new(0, 74);

    private readonly CostLabel currentGoldText = Ui.Cost().OnPill().Named("CurrentGold");
    private readonly CostLabel fusionGoldCostText = Ui.Cost().Named("Cost");
    private readonly CostLabel enchantGoldCostText = Ui.Cost().Named("Cost");
    private readonly Bar fusionSlider = Ui.Bar("Violet");
    private readonly Bar enchantSlider = Ui.Bar("Gold").Named("EnchantGauge");
    private readonly TextButton viewRates = Ui.SmallButton("RESEARCH_RATES").WithIcon(Ui.Glyph("Info"));
    private readonly TextButton fusionButton = Ui.MainButton("BTN_FUSION");
    private readonly TextButton enchantButton = Ui.MainButton("BTN_ENCHANT");
    /// <summary>
    /// Set in the constructor, like the sockets below, because a field initializer can't refer to
    /// the instance methods that handle the clicks.
    /// </summary>
    private readonly TabStrip tabs;
    private readonly ResearchSocket[] spellSlots;
    private readonly ResearchSocket itemSlot;
    private readonly ResearchSocket spellSlot;
    private readonly ResearchSocket runeSlot;
    private readonly Column fusionPage = Ui.Column();
    private readonly Column enchantPage = Ui.Column();

    public Research()
    {
        tabs = Ui.Tabs(ClickTab, "RESEARCH_TAB_FUSION", "RESEARCH_TAB_ENCHANT");
        // The numbers 0 to 2 serve both as socket numbers and as indexes into
        // selectedFusionSpells.
        spellSlots = [.. Enumerable.Range(0, FusionPlaces.Length).Select(FusionSocket)];
        itemSlot = new ResearchSocket("ItemSlot", "RESEARCH_ITEM", ClickEnchantItemSlot);
        spellSlot = new ResearchSocket("SpellSlot", "RESEARCH_SPELL", ClickEnchantSpellSlot);
        runeSlot = new ResearchSocket("RuneSlot", "RESEARCH_RUNE", ClickEnchantRuneSlot);
        viewRates.OnClick = ClickRateInfo;
        fusionButton.WithCost(fusionGoldCostText).OnClick = ClickFusion;
        enchantButton.WithCost(enchantGoldCostText).OnClick = ClickEnchant;
    }

    /// <summary>
    /// Zip pairs socket and place by position, so spellSlots must keep the order of FusionPlaces.
    /// </summary>
    protected override Widget Build() => Screen(
        "RESEARCH_TITLE",
        Ui.Column(
            tabs,
            Ui.Row(currentGoldText, Ui.Spacer(), viewRates).Tall(Theme.SmallButtonSize),
            Page(fusionPage, [UnknownSpell(), .. spellSlots.Zip(FusionPlaces, Placed)], fusionSlider, "RESEARCH_DESC_FUSION"),
            Page(
                enchantPage,
                [Placed(itemSlot, EnchantItemPlace), Placed(spellSlot, EnchantSpellPlace), Placed(runeSlot, RunePlace)],
                enchantSlider,
                "RESEARCH_DESC_ENCHANT")),
        fusionButton,
        enchantButton);

    /// <summary>
    /// Fills the column it is given instead of making one, so the page field refers to the column
    /// that is on the screen.
    /// </summary>
    private static Column Page(Column page, IEnumerable<Widget> sockets, Bar gauge, string descriptionKey)
    {
        const int DescriptionHeight = 68;
        return page.Growing().With(
            Ui.Stack(SpellArt.Image("Table")).With(sockets).On(Theme.Picture("Inset")).Growing(),
            gauge,
            Ui.Panel(Ui.Label(descriptionKey).CenterText().Growing()).Tall(DescriptionHeight));
    }

    /// <summary>
    /// The slot number is captured by the handler, so ClickSpellSlot knows which entry of the
    /// selection to change.
    /// </summary>
    private ResearchSocket FusionSocket(int slot) => new($"Fusion {slot}", "RESEARCH_SPELL", () => ClickSpellSlot(slot));

    /// <summary>
    /// Stands in the middle of the fusion table for the result, which is not known before the roll.
    /// </summary>
    private static Widget UnknownSpell() =>
        Ui.Stack(SpellArt.Image("Medal"), Ui.Glyph("Question").Zoomed(2)).Centered();

    /// <summary>Puts a socket at a distance from the middle of the table.</summary>
    private static Widget Placed(ResearchSocket socket, Point place) => socket.Centered().Nudged(place.X, place.Y);
}
