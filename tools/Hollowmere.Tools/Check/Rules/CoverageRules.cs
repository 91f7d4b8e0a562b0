/*
 * Compares the enumerations in the code with the rows that use them. ExpectAll takes the values
 * that some rows use and reports each remaining value of the enumeration. CheckEffectsAreNamed
 * goes the other way: it starts from the rows of the effect tables and reports those that no buff
 * or hit spell names.
 */
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>The campaign uses every rule that the game has, so that none of the code is out of a player's reach.</summary>
public sealed class CoverageRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var tables = check.Tables;
        var spells = tables.Get<SpellData>();
        // A spell with Circle 0 does not count as use, so a type or element found only on such
        // spells is still reported.
        var learnable = spells.Entities.Where(spell => spell.Circle > 0).ToList();

        // Nothing casts a cure.
        ExpectAll(check, spells, learnable.Select(spell => spell.Type), exempt: SpellType.Cure);
        // A spell without a hit row counts as None, a value that ExpectAll does not ask for, so
        // the fallback cannot stand in for a missing element.
        ExpectAll(check, spells, learnable.Select(spell => tables.FindHitSpell(spell)?.HitElement ?? ElementType.None));
        ExpectAll(check, tables.Get<ItemData>(), row => row.Type);
        ExpectAll(check, tables.Get<QuestData>(), row => row.MissionType);
        ExpectAll(check, tables.Get<GoldShopData>(), row => row.ShopType);
        ExpectAll(check, tables.Get<TokenShopData>(), row => row.TokenType);
        ExpectAll(check, tables.Get<EnchantData>(), row => row.Enchant);
        ExpectAll(check, tables.Get<AwakeningData>(), row => row.Awakening);
        ExpectAll(check, tables.Get<StatusEffectData>(), row => row.Effect);
        ExpectAll(check, tables.Get<OnHitEffectData>(), row => row.Type);
        ExpectAll(check, tables.Get<OnKillEffectData>(), row => row.Type);
        ExpectAll(check, tables.Get<OnDamageDealtEffectData>(), row => row.Type);
        CheckEffectsAreNamed(check);
    }

    private static void CheckEffectsAreNamed(ContentCheck check)
    {
        const string Expected = "an effect that some spell or buff has";
        var buffs = check.Tables.Get<SpellBuff>().Entities;
        // OfType drops the nulls of spells without a hit row. Circle is not tested here, so the
        // hits of spells with Circle 0 count too.
        var hits = check.Tables.Get<SpellData>().Entities.Select(check.Tables.FindHitSpell).OfType<HitSpellEntity>().ToList();
        // A status effect can come from a spell's hit or from the attacks of a buffed unit; one of
        // the two is enough.
        bool IsAilmentOfSomething(string name) =>
            hits.Exists(hit => hit.StatusEffect == name) || buffs.Any(buff => buff.OnAttackStatusEffect == name);

        check.Column((OnHitEffectDataEntity row) => row.StringId)
            .Expect(name => buffs.Any(buff => buff.OnHitEffect == name), Expected);
        check.Column((OnKillEffectDataEntity row) => row.StringId)
            .Expect(name => buffs.Any(buff => buff.OnKillEffect == name), Expected);
        check.Column((OnDamageDealtEffectDataEntity row) => row.StringId)
            .Expect(name => hits.Exists(hit => hit.OnDamageDealtEffect == name), Expected);
        check.Column((StatusEffectDataEntity row) => row.StringId)
            .Expect(IsAilmentOfSomething, Expected);
    }

    private static void ExpectAll<TRow, TEnum>(ContentCheck check, Table<TRow> table, Func<TRow, TEnum> cell)
        where TRow : class, new() where TEnum : struct, Enum => ExpectAll(check, table, table.Entities.Select(cell));

    private static void ExpectAll<TEnum>(ContentCheck check, Table table, IEnumerable<TEnum> used, TEnum? exempt = null)
        where TEnum : struct, Enum
    {
        foreach (var unused in Enum.GetValues<TEnum>().Except(used).Where(value => $"{value}" != "None" && !value.Equals(exempt)))
            check.Report(table.Path, 1, 1, $"expected a row that uses the {typeof(TEnum).Name} {unused}");
    }
}
