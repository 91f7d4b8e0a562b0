/*
 * Builds the loadout screen: a shelf of slots for each group of spells, the loop switch and the
 * buttons that open help texts. Group and CureGroup take their slots from SlotWidgets, which makes
 * one MemorizeSlot per entry in the saved group. AddSlot also records the new slot with its group
 * and index, and UpdateUI later walks that record to fill the slots. Building therefore has to
 * come before the first refresh.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class Memorize
{
    private const int SlotsPerRow = 5;
    private const int SlotGap = 2;

    private static readonly Color LoopOffColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// A slot missing from this list would appear on the screen but get no spell or condition from
    /// UpdateUI.
    /// </summary>
    private readonly List<(MemorizeType Group, int Index, MemorizeSlot Slot)> slots = [];
    private readonly Image loopAttackSpellsImage = Ui.Glyph("Loop");
    private readonly Widget loopOutline = new Widget().On(Theme.Picture("Focus"));
    /// <summary>
    /// The caption is a function of the saved setting, so RefreshTexts can bring it up to date
    /// after a toggle.
    /// </summary>
    private readonly TextButton loopAttackSpellsButton =
        Ui.Button(() => Texts.Get(Data.LoopAttackSpells ? "MEMORIZE_LOOP_ON" : "MEMORIZE_LOOP_OFF")).Named("LoopButton");

    protected override Widget Build() => Screen("MEMORIZE_TITLE", Ui.BareScroll(Ui.Column(
        Group(MemorizeType.Attack, ClickAttackSlot, SpellArt.Image("Blade"), LoopSwitch(), TipType.MEMORIZE_ATTACK),
        Group(MemorizeType.Buff, ClickBuffSlot, SpellArt.Image("Sparkle"), Ui.Note("MEMORIZE_WHEN_Buff"), TipType.MEMORIZE_BUFF),
        Group(MemorizeType.HP, ClickHPSlot, Ui.Glyph("Heart"), Ui.Note("MEMORIZE_WHEN_HP"), TipType.MEMORIZE_HP),
        Group(MemorizeType.MP, ClickMPSlot, SpellArt.Image("Mana"), Ui.Note("MEMORIZE_WHEN_MP"), TipType.MEMORIZE_MP),
        CureGroup(),
        Ui.Row(
            3,
            Topic("MEMORIZE_ABOUT_SUMMON", TipType.MEMORIZE_SUMMON),
            Topic("MEMORIZE_ABOUT_SHAPE_CHANGE", TipType.MEMORIZE_SHAPE_CHANGE),
            Topic("MEMORIZE_ABOUT_TRIGGER", TipType.MEMORIZE_TRIGGER)))));

    private static Column Shelf(params Widget[] rows) => Ui.Panel(rows).Spaced(SlotGap).Padded(5, 4, 5, 6);

    private static Row Title(MemorizeType group, Image glyph) =>
        Ui.Row(3, glyph, Ui.Label($"MEMORIZE_GROUP_{group}").Colored(Theme.Accent));

    private static Button TipButton(TipType tip) => Ui.GlyphButton("Question", () => ClickTip(tip), ButtonStyle.Wood);

    private static TextButton Topic(string key, TipType tip) =>
        Ui.SmallButton(key, () => ClickTip(tip), ButtonStyle.Wood).WithIcon(Ui.Glyph("Question")).Padded(2, 3).Growing();

    /// <summary>
    /// The grid gets as many columns as the group has slots, held between 1 and SlotsPerRow: 3
    /// slots give 3 columns, 8 give 5, and an empty group still gives 1.
    /// </summary>
    private Column Group(MemorizeType group, Action<int> onClick, Image glyph, Widget remark, TipType tip) => Shelf(
        Ui.Row(Title(group, glyph).Growing(), remark, TipButton(tip).Named($"Tip {group}")),
        Ui.Grid(Math.Clamp(SlotsOf(group).Count, 1, SlotsPerRow), SlotWidgets(group, onClick)).Spaced(SlotGap));

    /// <summary>
    /// The cure slots share one row with their heading instead of filling a grid below it, so
    /// SlotsPerRow does not limit them.
    /// </summary>
    private Column CureGroup()
    {
        var heading = Ui.Column(1, Title(MemorizeType.Cure, SpellArt.Image("Cure")), Ui.Note("MEMORIZE_WHEN_Cure"));
        var row = Ui.Row(SlotGap, heading.Growing().Anchored(Align.Stretch, Align.Center));
        return Shelf(row.With(SlotWidgets(MemorizeType.Cure, ClickCureSlot)));
    }

    private Widget LoopSwitch()
    {
        loopAttackSpellsButton.WithIcon(loopAttackSpellsImage).Padded(6, 3).OnClick = ClickLoop;
        loopAttackSpellsButton.MinHeight = Theme.SmallButtonSize;
        loopAttackSpellsButton.Rapid = true;
        return Ui.Stack(loopAttackSpellsButton, loopOutline);
    }

    /// <summary>
    /// Uses only the position of an entry, not the spell in it. Changing a spell needs no new
    /// widgets, but the number of slots is fixed when the screen is built.
    /// </summary>
    private List<MemorizeSlot> SlotWidgets(MemorizeType group, Action<int> onClick) =>
        [.. SlotsOf(group).Select((_, index) => AddSlot(group, index, onClick))];

    private MemorizeSlot AddSlot(MemorizeType group, int index, Action<int> onClick)
    {
        // The index is a parameter, so the handler of each slot keeps its own position.
        var slot = new MemorizeSlot { OnClick = () => onClick(index) }.Centered().Named($"{group} {index}");
        slots.Add((group, index, slot));
        return slot;
    }
}
