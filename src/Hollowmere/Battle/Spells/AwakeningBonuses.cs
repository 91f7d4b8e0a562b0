using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>What the player's awakenings add to one spell. They count for whoever casts it.</summary>
public readonly struct AwakeningBonuses
{
    private readonly Spell? spell;

    private AwakeningBonuses(Spell? spell) => this.spell = spell;

    // Counted wide and stopped at the ends of the range: mailed or restored awakenings can be of any size.
    public int ManaPenalty
    {
        get
        {
            var sum = 0L;
            for (var i = 0; i < spell?.awakenings.Count; i++)
                sum += spell.awakenings[i].ManaPenalty;
            return Saturating.ToInt(sum);
        }
    }

    public int this[AwakeningType type]
    {
        get
        {
            var sum = 0L;
            for (var i = 0; i < spell?.awakenings.Count; i++)
                sum += spell.awakenings[i].Id == type ? spell.awakenings[i].Value : 0;
            return Saturating.ToInt(sum);
        }
    }

    public static AwakeningBonuses Of(int spellId) => new(DataManager.Instance.userData.FindSpell(spellId));

    public static AwakeningBonuses Of(string? spellStringId) =>
        DataManager.Instance.SpellTemplate.Find(spellStringId) is { } row ? Of(row.Id) : default;

    /// <summary>The bonus of a type whose values are stored in tenths.</summary>
    public float Tenths(AwakeningType type) => this[type] / 10f;
}
