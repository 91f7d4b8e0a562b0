namespace Hollowmere.Battle;

/// <summary>One cast's worth of summons.</summary>
/// <param name="Duration">In seconds; below 0 they stay until they are killed or sent away.</param>
/// <param name="Priority">The loadout slot of the spell: when supply runs out, earlier slots displace later ones.</param>
public sealed record SummonOrder(
    BaseUnit Summoner,
    string SpellStringId,
    string SummonName,
    int SpawnNumber,
    int Duration = SummonOrder.NoTimeLimit,
    int Priority = SpellContext.NoSlot,
    bool UseEssenceRefund = false)
{
    public const int NoTimeLimit = -1;
}
