using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>A moment of a real fight in every region and dungeon, and the screens that interrupt or end one.</summary>
internal sealed class BattleScreens : IGalleryScreens
{
    private const float FightSeconds = 20;

    public IEnumerable<GalleryScreen> Screens =>
    [
        .. BattleSaves.Places.Select(place => In(place, $"battle-{place}", FightUntilBusy)),
        In("Wood", "BattlePause", game => Fight(game, FightSeconds).Click("Pause")),
        In("Wood", "BattleRewardPopup", game => Fight(game, FightSeconds).Click("Pouch")),
        In("Shore", "BattleRewardPopup-Empty", game => game.Click("Pouch")),
        In("Wood", "BattleDefeat", _ => Battle.BattleDefeat()),
        In("DungeonGold", "BattleDefeat-Dungeon", _ => Battle.BattleDefeat()),
        In("Wood", "BattleResult", game => Fight(game)),
        In("Wood", "BattleResult-BagFull", game =>
        {
            FillBag();
            Fight(game).Step().Click("MessagePopup/BTN_OK");
        }),
        In("DungeonArchive", "ArchiveBattleResult", game =>
        {
            Fight(game, FightSeconds);
            Battle.DungeonBossKilled();
        }),
        In("DungeonArchive", "ArchiveBattleResult-FullTime", game => Fight(game)),
        In("DungeonGuild", "GuildBattleResult", game => Fight(game)),
        In("DungeonSpire", "SpireBattleResult", game =>
        {
            Fight(game, 3 * FightSeconds);
            Battle.BattleDefeat();
        }),
    ];

    private static BattleScene Battle => BattleScene.Instance!;

    private static GalleryScreen In(string place, string name, Action<GameDriver> open) =>
        new(name, open) { Scene = SceneNames.Battle, Prepare = _ => BattleSaves.Enter(place) };

    /// <summary>Plays on to the end or for so long. The hero is kept alive, so that tuning cannot spoil a picture.</summary>
    private static GameDriver Fight(GameDriver game, float seconds = float.MaxValue, Func<bool>? until = null)
    {
        var end = Time.Now + seconds;
        while (Battle.activeBattle && Time.Now < end && until?.Invoke() != true)
        {
            var hero = Spawner.Instance!.Hero!;
            if (hero.health < hero.startHealth / 2)
                hero.Refill();
            game.Step();
        }

        return game;
    }

    /// <summary>Waits for a crowd round the hero, and settles for a smaller one as the clock runs down.</summary>
    private static void FightUntilBusy(GameDriver game)
    {
        const float SightRange = 4.5f;
        const float Patience = 12;
        var spawner = Spawner.Instance!;
        int InSight() => spawner.enemies.ToArray().Count(enemy => Vector2.Distance(enemy.Position, spawner.Hero!.Position) < SightRange);

        Fight(game, FightSeconds + Patience);
        foreach (var crowd in new[] { 6, 5, 4, 3, 2 })
        {
            Fight(game, Patience, until: () => InSight() >= crowd);
            if (InSight() >= crowd)
                return;
        }
    }

    /// <summary>Also finds one sword too many, since the monsters may drop nothing that needs a slot.</summary>
    private static void FillBag()
    {
        ItemManager.Instance.AddItem(ItemId("ShortSword"), count: 999);
        Battle.battleRewards.Add(new Item(ItemId("ShortSword"), 1));
    }
}
