using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

/// <summary>A lobby with two circles of spells, and the steps that the tests of the spell screens share.</summary>
internal static class SpellFixture
{
    public const int StartingGold = 100_000;

    // The names are shipped ones, so that they have texts; the figures are the tests' own.
    private const string Spells = """
        Id,StringId,Icon,Circle,Type,Cooldown,Mana,CastManaStone
        1,EmberBolt,EmberBolt,1,Bolt,1.5,30,2
        2,Mend,Mend,1,Heal,5,8,
        3,Barkskin,Barkskin,1,Buff,10,6,
        4,SummonHound,SummonHound,1,Summon,4,0,
        5,MoonBeastForm,MoonBeastForm,1,ShapeChange,8,18,
        6,DeathKnightForm,DeathKnightForm,1,ShapeChange,8,24,
        7,Fireball,Fireball,2,DamageCircle,4,10,
        8,Meteor,Meteor,2,FallDamage,9,48,
        """;

    private const string Items = """
        Id,StringId,Icon,Type,MaxStack,HandType,CustomizationIndex
        1,Ether,Ether,Ether,99,None,
        2,ManaShard,ManaShard,Material,10,None,
        3,ProtectionRune,ProtectionRune,Material,99,None,
        4,BlessedProtectionRune,BlessedProtectionRune,Material,99,None,
        5,ShortSword,ShortSword,Sword,1,OneHand,0
        6,IronHelm,IronHelm,Helmet,1,None,
        7,FoxBoots,FoxBoots,Boots,1,None,
        """;

    public static TestGame Tables() => TestGame.WithoutTables()
        .With<SpellData>(Spells)
        .With<ItemData>(Items)
        .With<CharacterData>("Id,StringId,Asset,Prefab\n1,Villager,Tessel,Villager")
        .With<QuestData>("""
            Id,StringId,Category,MissionType,MissionGoal
            1,FusionQuest0,Campaign,TryFusion,99
            2,EnchantQuest0,Campaign,TryEnchant,99
            """);

    extension(TestGame game)
    {
        /// <summary>Starts in the lobby, with a quest that counts fusions and another that counts enchantments.</summary>
        public TestGame StartKnowing(params (string Name, int Stacks)[] spells)
        {
            game.Start().EnterLobby();
            (game.Save.Gold, game.Save.Circle) = (StartingGold, 1);
            game.Save.spellBook.AddRange(spells.Select(spell => new Spell(game.SpellId(spell.Name), spell.Stacks)));
            game.Save.questProgress = [new Quest(1, QuestState.InProgress, 0), new Quest(2, QuestState.InProgress, 0)];
            return game;
        }

        public int SpellId(string name) => game.Data.SpellTemplate.Find(name)!.Id;

        public Spell Known(string name) => game.Save.FindSpell(game.SpellId(name))!;

        /// <summary>The rows of the open spell or item picker.</summary>
        public List<string> Offered() =>
            [.. game.Widgets.Where(row => row is SpellList or ItemList).Select(row => row.Name.Split(' ')[1])];
    }
}
