using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>What binding a spell to an item would aim at, and at what risk.</summary>
/// <param name="Continues">Whether the item already holds this spell. Any other spell starts again at the first level.</param>
public sealed record EnchantAttempt(EnchantDataEntity Rule, bool Continues, int TargetLevel)
{
    private const int Certain = 100;

    public bool IsSafe => TargetLevel <= Rule.SafeEnchant;

    public bool IsPastMax => TargetLevel > Rule.MaxEnchant;

    /// <summary>In percent.</summary>
    public int SuccessRate => IsSafe ? Certain : Rule.SuccessRate;

    /// <summary>The rules that the player may use on a kind of item. The others only come on dropped equipment.</summary>
    public static IEnumerable<EnchantDataEntity> RulesFor(ItemType part) =>
        DataManager.Instance.EnchantTemplate.Entities.Where(rule => !rule.DropOnly && rule.Part == part);

    /// <summary>Null unless there is an item, a spell and a rule for the pair.</summary>
    public static EnchantAttempt? Of(Item? item, Spell? spell)
    {
        var data = DataManager.Instance;
        if (item is null || data.ItemTemplate.Find(item.Id) is not { } itemRow)
            return null;
        if (spell is null || data.SpellTemplate.Find(spell.Id) is not { } spellRow)
            return null;
        if (RulesFor(itemRow.Type).FirstOrDefault(rule => rule.Spell == spellRow.StringId) is not { } rule)
            return null;

        var continues = item.EnchantSpell == spell.Id;
        return new EnchantAttempt(rule, continues, continues ? Saturating.Add(item.EnchantLevel, 1) : 1);
    }

    public bool Roll() => IsSafe || Rng.Rules.Value() < Rule.SuccessRate / (float)Certain;
}
