/*
 * Creates summons for any caster and keeps the hero's within a supply cap. CreateSummon adds
 * bodies one at a time; for the hero, MakeRoomForSummonBody first sends away outranked summons
 * until the new body fits or none is left to send. Supply is not stored: it is summed from the
 * caster's living summons on its side, as AsSummonOf picks them out. In priorities, the lower
 * number ranks higher.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// Summons, and the supply that limits the hero's.
public sealed partial class Spawner
{
    private const float SummonCorpseLifetime = 0.1f;
    private const float SummonScatter = 1f;

    /// <summary>The hero's summons come while there is supply for them; anyone else's replace the last cast's.</summary>
    public List<Summon> CreateSummon(SummonOrder order)
    {
        var hero = order.Summoner as Player;
        if (hero is null)
            UnsummonByCasterAndSpell(order.Summoner, order.SpellStringId);

        var row = hero is null ? null : DataManager.Instance.SummonTemplate.Find(order.SummonName);
        // A missing row or a cost below 1 counts as 1, so each body takes up some supply.
        var cost = Math.Max(1, row?.SupplyCost ?? 1);
        var created = new List<Summon>();
        while (summonPrefab is not null && created.Count < order.SpawnNumber)
        {
            // Room is made body by body, so a cast may field fewer than it asked for. Bodies of
            // one cast share priority and cost, so they cannot push each other out.
            if (hero is not null && !MakeRoomForSummonBody(hero, cost, hero.supplyCap, order.Priority))
                break;

            var summon = CreateBody(summonPrefab, order, cost);
            if (hero is not null)
                BindToHero(summon, order, row);
            summon.Setup();
            // Must happen before the next pass, whose supply sum finds summons by scanning the
            // side.
            Enlist(summon);
            summon.OnDeath += () => Retire(summon, SummonCorpseLifetime);
            summon.StartAction();
            created.Add(summon);
        }

        return created;
    }

    public void UnsummonByCasterAndSpell(BaseUnit summoner, string spellStringId)
    {
        // The span keeps the array it began with, even if Unsummon changes the side during the
        // loop.
        foreach (var unit in SideOf(summoner.team))
        {
            if (AsSummonOf(summoner, unit) is { } summon && summon.spellStringId == spellStringId)
                summon.Unsummon();
        }
    }

    public int GetActiveSummonCount(BaseUnit summoner, string spellStringId)
    {
        var count = 0;
        foreach (var unit in SideOf(summoner.team))
        {
            if (AsSummonOf(summoner, unit)?.spellStringId == spellStringId)
                count++;
        }

        return count;
    }

    public int GetCurrentSummonSupply(BaseUnit summoner)
    {
        var supply = 0;
        foreach (var unit in SideOf(summoner.team))
            supply += AsSummonOf(summoner, unit)?.supplyCost ?? 0;
        return supply;
    }

    /// <summary>Whether one more body fits, if every summon that it outranks were sent away.</summary>
    public bool CanFitSummonBody(BaseUnit summoner, int newCost, int cap, int newPriority)
    {
        // Starts from the new cost and adds only what the newcomer cannot displace. With a cap of
        // 10, a new cost of 3 and priority 1, a summon of cost 4 and priority 0 counts but one of
        // cost 6 and priority 2 does not: 7 fits. Nothing is sent away here.
        var supply = newCost;
        foreach (var unit in SideOf(summoner.team))
        {
            if (AsSummonOf(summoner, unit) is { } summon && !IsNewSummonHigherValue(newCost, newPriority, summon))
                supply += summon.supplyCost;
        }

        return supply <= cap;
    }

    private static Summon? AsSummonOf(BaseUnit summoner, BaseUnit unit) =>
        unit is Summon summon && summon.summoner == summoner && summon.IsAlive() ? summon : null;

    /// <summary>
    /// Different priorities decide by themselves: 1 beats 3 whatever the costs. With equal
    /// priorities, or NoSlot for the newcomer, it must cost strictly more, so cost 3 displaces 2
    /// but not another 3.
    /// </summary>
    private static bool IsNewSummonHigherValue(int newCost, int newPriority, Summon existing) =>
        newPriority != SpellContext.NoSlot && newPriority != existing.summonPriority
            ? newPriority < existing.summonPriority
            : existing.supplyCost < newCost;

    /// <summary>
    /// Ranks two existing summons to choose which goes first: the larger priority number, then the
    /// cheaper one.
    /// </summary>
    private static bool IsLowerSummonValue(Summon a, Summon b) =>
        a.summonPriority == b.summonPriority ? a.supplyCost < b.supplyCost : a.summonPriority > b.summonPriority;

    private static Summon CreateBody(Template template, SummonOrder order, int cost)
    {
        var summon = template.Create(Dice.PointWithin(SummonScatter, order.Summoner.Position)).GetOrAdd<Summon>();
        summon.team = order.Summoner.team;
        summon.character = order.SummonName;
        summon.summoner = order.Summoner;
        summon.spellStringId = order.SpellStringId;
        summon.supplyCost = cost;
        summon.summonPriority = order.Priority;
        summon.duration = order.Duration;
        return summon;
    }

    private static void BindToHero(Summon summon, SummonOrder order, SummonDataEntity? row)
    {
        summon.leashRange = SUMMON_GUARD_LEASH_RANGE;
        summon.leashReturnRange = SUMMON_GUARD_LEASH_RETURN_RANGE;
        BalanceLogger.LogSummonSpawn(order.SpellStringId);
        if (!order.UseEssenceRefund)
            return;

        var bonus = SpellManager.GetAwakeningBonusIntByStringId(order.SpellStringId, AwakeningType.SummonEssenceRefundUp);
        // The awakening bonus counts even without a row, and raises only the refund per hit, not
        // the one on death.
        summon.essenceRefundPerHit = (row?.EssenceRefundPerHit ?? 0) + bonus;
        summon.essenceRefundOnDeath = row?.EssenceRefundOnDeath ?? 0;
    }

    private bool MakeRoomForSummonBody(BaseUnit summoner, int newCost, int cap, int newPriority)
    {
        // Supply is summed again on each pass, so Unsummon must make a summon stop counting at
        // once, or the loop would pick the same one again. A false result may come after some
        // summons have already gone; CanFitSummonBody answers without touching any.
        while (newCost + GetCurrentSummonSupply(summoner) > cap)
        {
            if (FindLowestOutrankedSummon(summoner, newCost, newPriority) is not { } lowest)
                return false;
            lowest.Unsummon();
        }

        return true;
    }

    private Summon? FindLowestOutrankedSummon(BaseUnit summoner, int newCost, int newPriority)
    {
        Summon? lowest = null;
        foreach (var unit in SideOf(summoner.team))
        {
            if (AsSummonOf(summoner, unit) is not { } summon || !IsNewSummonHigherValue(newCost, newPriority, summon))
                continue;
            // The comparison is strict, so among equals the one that was enlisted first is sent
            // away.
            if (lowest is null || IsLowerSummonValue(summon, lowest))
                lowest = summon;
        }

        return lowest;
    }
}
