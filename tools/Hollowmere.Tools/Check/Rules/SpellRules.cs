/*
 * Checks the references that lead out of spells, buffs, summons, shape changes and characters. A
 * spell is spread over two tables: SpellData has the common row, and the table for its Type has a
 * row with the same StringId, which HasTypeRow looks for. The hit spell tables share a base class
 * and are checked together in the loop at the end.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Every spell has the row of its type, and whatever a spell or a character names exists.</summary>
public sealed class SpellRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var spells = check.Tables.Get<SpellData>();
        var items = check.Tables.Get<ItemData>();
        var buffs = check.Tables.Get<SpellBuff>();
        // The value itself is ignored; the rule needs the whole row, and the error is shown at its
        // Type cell.
        check.Column((SpellDataEntity row) => row.Type)
            .Expect((_, row) => HasTypeRow(check.Tables, row), "a row in this type's table");
        check.Column((SpellDataEntity row) => row.Book).IfSet.ExpectRowOf(items);
        check.Column((SpellDataEntity row) => row.Circle)
            .Expect(circle => circle <= GameConstants.MAX_SPELL_CIRCLE, $"at most {GameConstants.MAX_SPELL_CIRCLE}");
        check.Column((AwakeningDataEntity row) => row.Spell).ExpectRowOf(spells);
        check.Column((AwakeningMaterialDataEntity row) => row.MaterialItem).IfSet.ExpectRowOf(items);

        // A summon takes its look from its character row; a row in SummonData only overrides the stats.
        check.Column((SpellSummonEntity row) => row.Summon).ExpectRowOf(check.Tables.Get<CharacterData>());
        check.Column((SpellShapeChangeEntity row) => row.Shape).ExpectRowOf(check.Tables.Get<CharacterData>());
        check.Column((SpellShapeChangeEntity row) => row.Buff).IfSet.ExpectRowOf(buffs);
        check.Column((SpellShapeChangeEntity row) => row.CompanionSpell).IfSet.ExpectRowOf(spells);
        check.Column((SpellBuffEntity row) => row.OnAttackStatusEffect).IfSet.ExpectRowOf(check.Tables.Get<StatusEffectData>());
        check.Column((SpellBuffEntity row) => row.OnHitEffect).IfSet.ExpectRowOf(check.Tables.Get<OnHitEffectData>());
        check.Column((SpellBuffEntity row) => row.OnKillEffect).IfSet.ExpectRowOf(check.Tables.Get<OnKillEffectData>());
        // Only a buff that shares its StringId with a Buff spell of Circle above 0 must end. One
        // that merely comes with a shape change or as a character's DefaultBuff may have a
        // Duration of 0.
        check.Column((SpellBuffEntity row) => row.Duration)
            .Where(row => spells.Find(row.StringId) is { Circle: > 0, Type: SpellType.Buff })
            .Expect(seconds => seconds > 0, "a buff that ends, since the hero would recast it for ever");

        // All four cells may be empty, but DefaultBuff names a row of SpellBuff, while the other
        // three name spells.
        check.Column((CharacterDataEntity row) => row.SpellDefault).IfSet.ExpectRowOf(spells);
        check.Column((CharacterDataEntity row) => row.SpellPhase2).IfSet.ExpectRowOf(spells);
        check.Column((CharacterDataEntity row) => row.SpellPhase3).IfSet.ExpectRowOf(spells);
        check.Column((CharacterDataEntity row) => row.DefaultBuff).IfSet.ExpectRowOf(buffs);

        // Several tables have these cells, so each table is passed to Column instead of being
        // found by its row type. A new table whose rows derive from HitSpellEntity is included
        // once it is among AllTables.
        foreach (var table in check.AllTables.Where(table => table.RowType.IsSubclassOf(typeof(HitSpellEntity))))
        {
            check.Column(table, (HitSpellEntity row) => row.StatusEffect).IfSet.ExpectRowOf(check.Tables.Get<StatusEffectData>());
            check.Column(table, (HitSpellEntity row) => row.OnDamageDealtEffect).IfSet
                .ExpectRowOf(check.Tables.Get<OnDamageDealtEffectData>());
        }
    }

    /// <summary>
    /// Instant and Cure spells need no second row. Any type without an arm of its own is taken for
    /// a hit spell, so a new SpellType that hits nothing needs an arm here, or its spells are
    /// reported.
    /// </summary>
    private static bool HasTypeRow(TableSet tables, SpellDataEntity spell) => spell.Type switch
    {
        SpellType.Instant or SpellType.Cure => true,
        SpellType.Heal => tables.Get<SpellHeal>().Find(spell.StringId) is not null,
        SpellType.Buff => tables.Get<SpellBuff>().Find(spell.StringId) is not null,
        SpellType.ShapeChange => tables.Get<SpellShapeChange>().Find(spell.StringId) is not null,
        SpellType.Summon => tables.Get<SpellSummon>().Find(spell.StringId) is not null,
        _ => tables.FindHitSpell(spell) is not null,
    };
}
