using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>Buys and reads the books that the build wants, and keeps the loadout up to date.</summary>
internal sealed class Studying(Hands hands, Build build)
{
    private static List<SpellDataEntity> AllSpells => SpellManager.Instance.GetPlayerSpellEntitiesOrdered();

    public void BuyBooksFor(StageDataEntity stage)
    {
        var affordable = Ware.OnSale.Where(ware => ware.Affordable > 0).Select(ware => ware.Item.StringId).ToHashSet();
        var choice = AllSpells.FindAll(spell => Knows(spell) || (spell.Circle <= Save.Circle && affordable.Contains(spell.Book)));
        foreach (var spell in Loadout.Groups.SelectMany(new Loadout(build, stage, choice).SpellsOf))
            Learn(spell);
    }

    public void MemorizeFor(StageDataEntity stage)
    {
        if (!IsOpen(LobbyMenu.Memorize))
            return;

        var loadout = new Loadout(build, stage, AllSpells.FindAll(Knows));
        foreach (var group in Loadout.Groups)
            hands.Memorize(group, loadout.SpellsOf(group));
        if (!Tables.LoopAttackSpells)
            hands.ToggleAttackLoop();
    }

    public void Learn(SpellDataEntity spell)
    {
        if (!Knows(spell))
            TryReadAnother(spell);
    }

    /// <summary>Buys and reads books until the spell has so many spare stacks. False when the shops or the purse give out.</summary>
    public bool TryStack(SpellDataEntity spell, int stacks)
    {
        while (StacksOf(spell) < stacks)
        {
            if (!TryReadAnother(spell))
                return false;
        }
        return true;
    }

    private bool TryReadAnother(SpellDataEntity spell)
    {
        if (FreeSlots == 0 || spell.Circle > Save.Circle || Ware.Find(spell.Book) is not { } book)
            return false;

        hands.Buy(book, 1);
        hands.Use(Save.inventory.First(item => item.Id == book.Item.Id));
        return true;
    }
}
