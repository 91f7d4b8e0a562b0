using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

// A line whose text comes out empty is left off the card.
public partial class SpellDetailPopup
{
    public static int SumManaPenalty(Spell? spell) =>
        Saturating.Sum((spell?.awakenings ?? []).Select(awakening => awakening.ManaPenalty));

    public static string BuildManaCostText(int baseMana, int rawPenalty)
    {
        var penalty = SpellManager.ClampAwakeningManaPenalty(rawPenalty, baseMana);
        if (penalty <= 0)
            return Texts.Number(baseMana);

        var isCapped = penalty >= Math.Min(baseMana, SpellManager.AWAKENING_MANA_PENALTY_CAP);
        return $"{baseMana}<color=#FF6060>+{penalty}{(isCapped ? " (Max)" : "")}</color>";
    }

    public static string BuildEnchantPartsText(string spellStringId)
    {
        var parts = EnchantRules(spellStringId).Select(rule => rule.Part).Distinct();
        var names = string.Join(", ", parts.Select(part => Texts.Get($"ITEMTYPE_{part}")));
        return names.Length == 0 ? "" : Texts.Get("ENCHANT_PARTS", ("parts", names));
    }

    public static string BuildEnchantEffectText(string spellStringId)
    {
        var label = EnchantRules(spellStringId).FirstOrDefault() is { } rule ? GetEnchantEffectLabel(rule.Enchant) : "";
        return label.Length == 0 ? "" : $"{Texts.Get("ENCHANT_EFFECT")} : {label}";
    }

    public static string GetEnchantEffectLabel(EnchantType type) => type switch
    {
        EnchantType.RepeatCast => Texts.Get("ENCHANT_DESC_REPEAT"),
        EnchantType.OnAttackCast => Texts.Get("ENCHANT_DESC_ONATTACK"),
        EnchantType.OnHitCast => Texts.Get("ENCHANT_DESC_ONHIT"),
        _ => ItemStat.RaisedBy(type) is { } stat ? $"{Texts.Get(stat.Key)} {Texts.Get("ENCHANT_STAT_UP")}" : "",
    };

    public string BuildAwakeningEffectsText(int spellId)
    {
        if (DescribedSpell(spellId)?.awakenings is not { Count: > 0 } awakenings)
            return "";

        var maxStep = SpellManager.Instance.GetMaxAwakeningStep(spellId);
        var level = Texts.Get("AWAKEN_LEVEL", ("current", awakenings.Count), ("max", maxStep));
        var effects = awakenings.Select(gained => $"{SpellTexts.AwakeningName(gained.Id)} {SpellTexts.AwakeningValue(gained)}");
        return string.Join('\n', effects.Prepend(level));
    }

    private static IEnumerable<EnchantDataEntity> EnchantRules(string spellStringId) =>
        DataManager.Instance.EnchantTemplate.Entities.Where(rule => rule.Spell == spellStringId);

    private static SummonDataEntity? SummonOf(SpellDataEntity spell) =>
        DataManager.Instance.SummonSpells.Find(spell.StringId) is { } row
            ? DataManager.Instance.SummonTemplate.Find(row.Summon)
            : null;

    private string Describe(SpellDataEntity spell, SpellDescriptionType line) => line switch
    {
        SpellDescriptionType.Name => Markup.Tinted(Texts.SpellName(spell.StringId), Theme.Accent),
        SpellDescriptionType.Circle => SpellTexts.Circle(spell.Circle),
        SpellDescriptionType.Element when SpellManager.Instance.GetSpellElement(spell.Id) is var element and not ElementType.None =>
            Texts.Get("SPELL_ELEMENT", ("element", Texts.Get($"ELEMENT_{element}"))),
        SpellDescriptionType.MPCost when spell.Type != SpellType.Summon =>
            Texts.Get("MP_COST", ("cost", BuildManaCostText(spell.Mana, SumManaPenalty(DescribedSpell(spell.Id))))),
        SpellDescriptionType.EssenceCost when spell.Type == SpellType.Summon =>
            Texts.Get("ESSENCE_COST", ("cost", GameConstants.FormatSummonEssenceAmount(SummonOf(spell)?.EssenceCost ?? 0))),
        SpellDescriptionType.SupplyCost when spell.Type == SpellType.Summon =>
            Texts.Get("SUPPLY_COST", ("cost", SummonOf(spell)?.SupplyCost ?? 0)),
        SpellDescriptionType.Material when spell.CastManaStone > 0 =>
            Texts.Get("SPELL_MATERIAL_COST", ("material", Texts.ItemName(ItemIds.ManaStone)), ("count", spell.CastManaStone)),
        SpellDescriptionType.Cooldown when spell.Type != SpellType.ShapeChange => Texts.Get("COOLDOWN_TIME", ("time", spell.Cooldown)),
        SpellDescriptionType.EnchantParts => BuildEnchantPartsText(spell.StringId),
        SpellDescriptionType.EnchantEffect => BuildEnchantEffectText(spell.StringId),
        SpellDescriptionType.DescriptionText => Texts.From(TextTables.SpellDescription, spell.StringId),
        SpellDescriptionType.AwakeningEffects => BuildAwakeningEffectsText(spell.Id),
        _ => "",
    };
}
