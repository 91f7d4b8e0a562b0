using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

/// <summary>A lobby with a handful of items, and the steps that the tests of the item screens share.</summary>
internal static class ItemFixture
{
    // The names are shipped ones, so that they have texts; the figures are the tests' own.
    private const string Items = """
        Id,StringId,Icon,Type,MaxStack,HandType,Attack,MaxHealth,CriticalRate,Material,CustomizationIndex,SalePrice,HasDescription
        1,Gold,Gold,Gold,1,None,,,,Gold,,,
        2,Ether,Ether,Ether,99,None,,,,Arcana,,,
        3,Food,Food,Food,99,None,,,,Organic,,1500,true
        4,ShortSword,ShortSword,Sword,1,OneHand,12,,,Iron,0,10,
        5,EmberStaff,EmberStaff,Staff,1,TwoHand,25,50,3,Wood,5,10,
        6,ShellBuckler,ShellBuckler,Shield,1,None,,,,Bone,1,10,
        7,SpellBookJolt,SpellBookJolt,SpellBook,99,None,,,,Paper,,10,
        8,SpellBookFireball,SpellBookFireball,SpellBook,99,None,,,,Paper,,10,
        9,GearChest1,GearChest1,RandomBox,99,None,,,,Wood,,,
        10,GearChest2,GearChest2,RandomBox,99,None,,,,Iron,,,
        11,TravelPack,TravelPack,RewardBox,99,None,,,,Cloth,,,
        12,ScholarPack,ScholarPack,RewardBox,99,None,,,,Cloth,,,
        13,AdventurerSeal,AdventurerSeal,Token,999,None,,,,Gold,,,
        14,MerePearl,MerePearl,Material,99,None,,,,Crystal,,1500000000,
        """;

    public static TestGame Tables() => TestGame.WithoutTables()
        .With<ItemData>(Items)
        .With<CharacterData>("Id,StringId,Asset,Prefab\n1,Villager,Tessel,Villager")
        .With<SpellData>("Id,StringId,Book,Circle\n1,Jolt,SpellBookJolt,1\n2,Fireball,SpellBookFireball,3")
        .With<QuestData>("Id,StringId,Category,MissionGoal\n1,MainQuest2,Campaign,1\n2,Circle2Quest0,Campaign,1");

    extension(TestGame game)
    {
        public TestGame StartInLobby()
        {
            game.Start().EnterLobby();
            (game.Save.Gold, game.Save.Circle) = (0, 1);
            return game;
        }

        public TestGame Completing(string quest)
        {
            game.Save.questProgress.Add(new Quest(game.Data.QuestTemplate.Find(quest)!.Id, QuestState.Completed, 1));
            return game;
        }

        /// <summary>Packs the bag with swords until only so many slots are free.</summary>
        public TestGame LeavingSlots(int free) =>
            game.Give("ShortSword", ItemManager.Instance.MaxInventorySize - game.Save.inventory.Count - free);

        /// <summary>Clicks, expects the message and an untouched record, and dismisses the message.</summary>
        public void AssertRefuses(string button, PopupMessageType reason)
        {
            var before = UserDataJson.Write(game.Save);
            game.Click(button);

            Assert.Equal(before, UserDataJson.Write(game.Save));
            game.AssertTold(reason);
        }
    }
}
