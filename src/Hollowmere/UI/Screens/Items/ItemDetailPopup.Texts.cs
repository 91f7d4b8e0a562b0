/*
 * Words the rows of the card from an item's template row and, for enchant lines, from the shown
 * entry. TextOf chooses the wording of a line and returns an empty string where the line does not
 * apply, which DescriptionRow turns into no row. Enchant lines pass through EnchantText to
 * FormatEnchantEffect, which tries a spell-casting enchant first and a stat enchant second. Stat
 * rows take their text from StatText instead.
 */
using System.Globalization;
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Line = Hollowmere.UI.ItemDescriptionType;

namespace Hollowmere.UI;

// What each row of the card says. A row with nothing to say is left out.
public partial class ItemDetailPopup
{
    /// <summary>What an enchant does at a level; empty for a kind that has no wording.</summary>
    public static string FormatEnchantEffect(EnchantDataEntity rule, int level, string spellName)
    {
        // The chance grows in proportion to the level: a value of 2.5 at level 3 makes 7.5, which
        // is written as 8.
        if (ProcKey(rule.Enchant) is { } key)
            return Texts.Get(key, ("chance", Whole(rule.EnchantValue * level)), ("spell", spellName));
        if (ItemStat.RaisedBy(rule.Enchant) is not { } stat)
            return "";

        var value = SpellManager.GetEnchantEffectiveValue(rule.Enchant, rule.EnchantValue, level);
        // Elements keep up to two decimals and other stats are rounded to whole numbers, so 0.5
        // reads "0.5" for an element but "0" elsewhere.
        var figure = stat.IsElement ? value.ToString("0.##", CultureInfo.InvariantCulture) : Whole(value);
        return $"{Texts.Get(stat.Key)} +{figure}{stat.Suffix}";
    }

    /// <summary>The spell that a book teaches.</summary>
    protected static SpellDataEntity? SpellOfBook(ItemDataEntity book) =>
        Data.SpellTemplate.Entities.FirstOrDefault(spell => spell.Book == book.StringId);

    /// <summary>
    /// Null means that the enchant casts no spell, which sends FormatEnchantEffect on to the stat
    /// table.
    /// </summary>
    private static string? ProcKey(EnchantType enchant) => enchant switch
    {
        EnchantType.RepeatCast => "ENCHANT_EFFECT_REPEAT",
        EnchantType.OnAttackCast => "ENCHANT_EFFECT_ONATTACK",
        EnchantType.OnHitCast => "ENCHANT_EFFECT_ONHIT",
        _ => null,
    };

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static string Whole(float value) => Texts.Number((long)MathF.Round(value, MidpointRounding.ToEven));

    private static string Captioned(string key, string value) => $"{Texts.Get(key)} : {value}";

    /// <summary>
    /// Only zero hides the row; a negative value is still written.
    /// </summary>
    private static string StatText(ItemDataEntity item, ItemStat stat) =>
        stat.ValueOf(item) is not 0 and var value ? $"{Texts.Get(stat.Key)}   {Texts.Number(value)}{stat.Suffix}" : "";

    /// <summary>
    /// Enchant lines are accented in all cases, the use restriction only while the player's circle
    /// is too low for the book's spell. A book without a spell is not accented.
    /// </summary>
    private static bool IsAccented(ItemDataEntity item, Line line) => line switch
    {
        Line.Enchant or Line.EnchantLevel or Line.EnchantEffect => true,
        Line.UseRestriction => SpellOfBook(item) is { } spell && !SpellManager.Instance.IsCircleEnough(spell.Id),
        _ => false,
    };

    /// <summary>
    /// Without an enchant rule the level serves as its own maximum, so level 3 reads as 3 of 3, and
    /// the effect line stays empty. The title line needs the entry's own enchant spell, while the
    /// effect names the spell of the rule.
    /// </summary>
    private static string EnchantText(Item entry, Line line)
    {
        var level = entry.EnchantLevel;
        var spell = Data.SpellTemplate.Find(entry.EnchantSpell)?.StringId;
        var rule = SpellManager.FindEnchantRule(entry);
        return line switch
        {
            Line.Enchant when spell is not null => $"+{Texts.Number(level)} {Texts.SpellName(spell)}",
            Line.EnchantLevel => Texts.Get("ENCHANT_LEVEL", ("current", level), ("max", rule?.MaxEnchant ?? level)),
            Line.EnchantEffect when rule is not null => FormatEnchantEffect(rule, level, Texts.SpellName(rule.Spell)),
            _ => "",
        };
    }

    /// <summary>
    /// A line whose condition fails falls through to the empty string. Enchant lines need an entry
    /// with a level above zero, so a card opened by item id alone has none. A spell book that no
    /// spell refers to shows circle 0.
    /// </summary>
    private string TextOf(ItemDataEntity item, Line line) => line switch
    {
        Line.Name => Texts.ItemName(item.StringId),
        Line.EquipType when ItemManager.IsEquipType(item.Type) => Captioned("ITEM_TYPE", Texts.Get($"ITEMTYPE_{item.Type}")),
        Line.Material => Captioned("MATERIAL", Texts.Get($"MATERIAL_{item.Material}")),
        Line.HandType when item.HandType == HandType.TwoHand => Texts.Get("ITEM_TWO_HAND"),
        Line.UseRestriction when item.Type == ItemType.SpellBook =>
            Captioned("ITEM_USE_RESTRICT", SpellTexts.Circle(SpellOfBook(item)?.Circle ?? 0)),
        Line.DescriptionText when item.HasDescription => Texts.From(TextTables.ItemDescription, item.StringId),
        Line.Enchant or Line.EnchantLevel or Line.EnchantEffect when currentItem is { EnchantLevel: > 0 } entry =>
            EnchantText(entry, line),
        _ => "",
    };
}
