/*
 * Chooses enchantments for worn equipment by their gain for the gold and has Hands carry them out.
 * Plans lists what the rules, the item's level and the runes in the bag allow, and TryBest
 * enchants with the best plan whose spell stack can be had. A quest gets one attempt, while spare
 * gold is spent until no plan is good enough.
 */
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>Enchants what is worn, and never risks a piece without a rune.</summary>
internal sealed class Enchanting(Hands hands, Build build, Studying studying)
{
    /// <summary>Gold is spare when the purse holds so many times the price.</summary>
    private const int SpareGoldRatio = 4;

    private const float LeastGain = 1.5f;

    private readonly Appraisal worth = new(build);

    private static Item? Rune => Save.inventory.Find(item => RowOf(item).Type == ItemType.Seal);

    public void EnchantForTheQuest() => TryBest(Plans().Where(plan => plan.Cost <= Save.Gold));

    public void EnchantWithSpareGold()
    {
        while (TryBest(Plans().Where(plan => plan.Gain >= LeastGain && plan.Cost * SpareGoldRatio <= Save.Gold)))
        {
        }
    }

    private bool TryBest(IEnumerable<Plan> plans)
    {
        // TryStack may spend gold on books, so the price is checked again after it.
        var plan = plans.OrderByDescending(plan => plan.Gain / plan.Cost)
            .FirstOrDefault(plan => studying.TryStack(plan.Spell, 1) && plan.Cost <= Save.Gold);
        if (plan is not null)
            hands.Enchant(plan.Item, plan.Spell, plan.IsRisky ? Rune : null);
        return plan is not null;
    }

    /// <summary>
    /// The same spell goes up one level, while another starts over at 1 and its gain is reduced by
    /// the enchant it replaces. With SafeEnchant at 3, a step from 3 to 4 is risky and is listed
    /// only while a rune is in the bag.
    /// </summary>
    private IEnumerable<Plan> Plans() =>
        from item in Worn
        where IsOpen(LobbyMenu.Research)
        from rule in Tables.EnchantTemplate.Entities
        where rule.Part == RowOf(item).Type && !rule.DropOnly
        let spell = Tables.SpellTemplate.Find(rule.Spell)!
        let level = item.EnchantSpell == spell.Id ? item.EnchantLevel + 1 : 1
        where level <= rule.SafeEnchant || (level <= rule.MaxEnchant && Rune is not null)
        let gain = worth.Of(RowOf(item)) + worth.Of(rule, level) - worth.Of(item)
        select new Plan(item, spell, gain, IsRisky: level > rule.SafeEnchant);

    private sealed record Plan(Item Item, SpellDataEntity Spell, float Gain, bool IsRisky)
    {
        public int Cost => Spell.Circle * ENCHANT_GOLD_COST_PER_CIRCLE;
    }
}
