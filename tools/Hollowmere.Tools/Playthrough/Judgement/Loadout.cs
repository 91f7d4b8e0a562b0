using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>The spells that a build would take into a stage, out of those to be had.</summary>
internal sealed class Loadout(Build build, StageDataEntity stage, IReadOnlyList<SpellDataEntity> choice)
{
    /// <summary>A buff that is worth less than this does not repay its mana.</summary>
    private const float LeastBuffWorth = 5;

    private readonly Appraisal worth = new(build);

    public static IReadOnlyList<MemorizeType> Groups { get; } = [MemorizeType.Attack, MemorizeType.HP, MemorizeType.Buff];

    public List<SpellDataEntity> SpellsOf(MemorizeType group) => group switch
    {
        MemorizeType.Attack => [.. Attacks().Take(build.AttackSpells)],
        MemorizeType.HP => [.. OfType(SpellType.Heal).Reverse().Take(MAX_MEMORIZE_HP_SPELL)],
        _ => [.. Companions().Concat(Buffs()).Take(MAX_MEMORIZE_BUFF_SPELL)],
    };

    private IEnumerable<SpellDataEntity> Attacks() => choice
        .Where(spell => Firepower.DamagePerCast(spell) > 0)
        .Where(spell => !build.OnlyElements || SpellManager.Instance.GetSpellElement(spell.Id) != ElementType.None)
        .OrderByDescending(spell => Firepower.Against(stage, spell));

    // Summons come first, because an earlier slot has the first claim on essence and supply.
    private IEnumerable<SpellDataEntity> Companions() => OfType(SpellType.Summon).Take(build.Summons)
        .Concat(ShapesOrAStandIn().Take(build.ChangesShape ? 1 : 0))
        .Concat(OfType(SpellType.OrbitalDamage).Take(build.OnlyElements ? 1 : 0));

    /// <summary>The first shape comes late, and until then a summon guards the swordsman's back.</summary>
    private IEnumerable<SpellDataEntity> ShapesOrAStandIn() => OfType(SpellType.ShapeChange).Concat(OfType(SpellType.Summon));

    private IEnumerable<SpellDataEntity> Buffs() => OfType(SpellType.Buff)
        .Where(spell => worth.Of(Tables.BuffSpells.Find(spell.StringId)!) >= LeastBuffWorth);

    /// <summary>Highest circle first.</summary>
    private IEnumerable<SpellDataEntity> OfType(SpellType type) =>
        choice.Where(spell => spell.Type == type).OrderByDescending(spell => spell.Circle);
}
