namespace Hollowmere.Battle;

/// <summary>What one spell, or one other source of damage, did in a battle.</summary>
internal sealed class SpellAgg
{
    public int casts;
    public int hits;
    public long damage;
    public long resisted;
}
