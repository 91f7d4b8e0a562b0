/*
 * Awakens memorized spells and fuses stacks in threes, either because a quest asks for it or
 * because there is gold to spare. The public methods decide which spells qualify and how much may
 * be spent. TryAwaken and TryFuse check the conditions, act through Hands and report whether they
 * did anything.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>Spends spare stacks: those of memorized spells on awakening, the others on fusion.</summary>
internal sealed class SpellWork(Hands hands, Studying studying)
{
    private const int FusionSlots = 3;

    /// <summary>Gold is spare when the purse holds so many times the price.</summary>
    private const int SpareGoldRatio = 5;

    private static SpellManager Spells => SpellManager.Instance;

    public void AwakenForTheQuest()
    {
        foreach (var spell in Memorized.OrderBy(spell => spell.Circle))
        {
            if (TryAwaken(spell, mayBuy: true))
                return;
        }
    }

    public void AwakenWithSpareGold()
    {
        // Ether is scarce, and a spell of an old circle will soon be out of the loadout.
        var recent = Memorized.Where(spell => spell.Circle >= Save.Circle - 2);
        // The list is copied because awakening changes the save while it runs. A spell whose book
        // is too dear is still awakened if the materials and stacks are already there.
        foreach (var spell in recent.OrderByDescending(spell => spell.Circle).ToList())
            TryAwaken(spell, mayBuy: Ware.Find(spell.Book) is { GoldPrice: > 0 } book && book.Price * SpareGoldRatio <= Save.Gold);
    }

    public void FuseForTheQuest()
    {
        var cheapest = Spells.GetPlayerSpellEntitiesOrdered()[0];
        // If nothing can be fused, the first spell of the list is stacked up to three and the
        // fusion is tried once more.
        if (!TryFuse(Save.Gold, _ => true) && studying.TryStack(cheapest, FusionSlots))
            TryFuse(Save.Gold, _ => true);
    }

    public void FuseLeftovers() => TryFuse(Save.Gold / SpareGoldRatio, spell => !Memorized.Contains(spell));

    private bool TryAwaken(SpellDataEntity spell, bool mayBuy)
    {
        if (FreeSlots == 0 || !IsOpen(LobbyMenu.Research) || Spells.GetNextAwakeningMaterial(spell.Id) is not { } cost)
            return false;

        var missing = cost.MaterialCount - Owned(cost.MaterialItem);
        if (mayBuy && missing > 0 && Ware.Find(cost.MaterialItem) is { } material)
            hands.Buy(material, material.LotsFor(missing));
        // Books are bought only once the material is complete, so no gold goes into stacks for an
        // awakening that lacks it.
        if (mayBuy && Owned(cost.MaterialItem) >= cost.MaterialCount)
            studying.TryStack(spell, cost.MaterialStack);
        if (!Spells.CanAwaken(spell.Id, out _))
            return false;

        hands.Awaken(spell);
        return true;
    }

    private bool TryFuse(int budget, Func<SpellDataEntity, bool> canSpare)
    {
        // Each spell appears once per spare stack, so two stacks of one spell and one of another
        // in the same circle make a full set. Groups keep the order of the spell list, and the
        // last one with three or more is used.
        var stacks = Spells.GetPlayerSpellEntitiesOrdered()
            .Where(spell => canSpare(spell) && spell.Circle * FUSION_GOLD_COST_PER_CIRCLE <= budget)
            .SelectMany(spell => Enumerable.Repeat(spell, StacksOf(spell)))
            .GroupBy(spell => spell.Circle)
            .LastOrDefault(circle => circle.Count() >= FusionSlots);
        if (stacks is null || !IsOpen(LobbyMenu.Research))
            return false;

        hands.Fuse([.. stacks.Take(FusionSlots)]);
        return true;
    }
}
