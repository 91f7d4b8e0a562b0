/*
 * Checks how CSV text becomes typed rows, with Load serving one in-memory file under the path that
 * its table type names.
 */
using Hollowmere.Data;

namespace Hollowmere.Tests;

public sealed class TableTests
{
    [Fact]
    public void The_first_row_of_a_key_wins_and_empty_cells_keep_their_defaults()
    {
        var items = Load<ItemData>("Id,StringId,SalePrice\r\n1,\"Axe, blunt\",10\r\n1,Bow,20\r\n2,Bow,30\r\n");
        var meteor = Load<SpellFallDamage>("StringId,FallSpeed,DamageType,StatusEffect,StatusEffectChance\nMeteor,,Fire,Stun,12.5")
            .Find("Meteor")!;

        // The second row loses Id 1 to the first but is still found as Bow, where its price of 20
        // beats the later 30.
        Assert.Equal(("Axe, blunt", 20), (items.Find(1)!.StringId, items.Find("Bow")!.SalePrice));
        Assert.Null(items.Find("bow"));
        Assert.Equal((12f, ElementType.Fire), (meteor.FallSpeed, meteor.HitElement));
        Assert.Equal(new HitEffects("Stun", 12.5f, "", 0), meteor.HitEffects);
    }

    [Fact]
    public void A_table_with_bad_cells_refuses_to_load_and_names_them_all()
    {
        var broken = Assert.Throws<ContentException>(() => Load<ItemData>("Id,Type\nx,Sword\n2,Spoon"));

        // Lines count the header as 1, and the column is the number of the cell: Spoon is in cell
        // 2 though it starts at character 3.
        Assert.Equal([(2, 1), (3, 2)], broken.Errors.Select(error => (error.Line, error.Column)));
    }

    private static TTable Load<TTable>(string csv) where TTable : Table, new() =>
        new TableSet(new ContentFiles("", new Dictionary<string, string> { [new TTable().Path] = csv })).Get<TTable>();
}
