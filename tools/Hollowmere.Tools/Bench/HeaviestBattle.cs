/*
 * Sets up a battle under constant full load for the headless bench and the game probe to measure.
 * Enter writes the level, stage, food and spells into the running game's data, asks for the battle
 * scene and adds this component to a persistent object. From then on Update tops up the hero, the
 * summons and the enemies, so that the load does not fade as units die. IsRunning, Units and
 * Effects let the caller confirm and describe what was measured, and need the battle scene to be
 * there.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>The last stage, held at its enemy cap, against a full loadout and a full supply of summons.</summary>
public sealed class HeaviestBattle : Component
{
    private const int Level = 60;
    private const int Food = 10;
    private const int ManaStones = 999;
    private const float ReinforcementDistance = 4;

    // High enough to keep every MP slot casting.
    private const float RefillBelow = 0.85f;

    private SummonOrder? bodyguard;
    private int reinforcements;

    public static bool IsRunning => BattleScene.Instance!.activeBattle;

    public static int Units => Spawner.enemies.Length + Spawner.allies.Length;

    /// <summary>The spell effects in the scene, not counting the pictures that they carry or leave behind.</summary>
    public static int Effects => Scene.Current.FindAll<Component>().Count(component => component
        is Bolt or Bullet or MissileProjectile or UnitProjectile or FallDamage or MultiFallDamage or DamageCircle
        or MultiDamageCircle or DotDamageCircle or WaveObject or OrbitalDamage);

    private static StageDataEntity LastStage => DataManager.Instance.StageTemplate.Entities[^1];

    private static Spawner Spawner => Spawner.Instance!;

    private static Player Hero => Spawner.Hero!;

    /// <summary>Takes the running game's new player there, at the end of the frame.</summary>
    public static void Enter()
    {
        // The level, the memorized spells and the current stage are all set before the load, so
        // that the battle starts with them.
        var data = DataManager.Instance;
        var stage = LastStage;
        data.userData.Level = Level;
        data.userData.stageProgress = [new Stage(stage.Id, 0, Food)];
        data.LoopAttackSpells = true;
        ItemManager.Instance.AddItem(ItemId(ItemIds.ManaStone), ManaStones);
        Memorize(
            MemorizeType.Attack, "Starfall", "Hailstorm", "Thunderstorm", "Eruption", "TempestFront", "GlacierTide", "Shardburst",
            "GaleSwifts", "Maelstrom", "Whiteout");
        Memorize(MemorizeType.MP, "Miasma", "FlameWall", "BallLightning", "WindBlades");
        Memorize(
            MemorizeType.Buff, "RaiseSkeleton", "FlameWheel", "SparkOrbit", "StormHeraldForm", "BrambleMail", "SoulHarvest",
            "ManaWard", "Renewal", "BattleTrance", "Attunement");

        GameManager.Instance.currentStage = stage.Id;
        Scene.Current.Load(SceneNames.Battle);
        // The object is made while the old scene is still current, so it must be persistent to
        // outlive the change.
        new SceneObject(nameof(HeaviestBattle)) { Persistent = true }.Add<HeaviestBattle>();
    }

    /// <summary>Makes good whatever has died or been spent.</summary>
    protected override void Update()
    {
        // Updates can come before the battle scene has taken over, when there is no hero or
        // spawner to work on.
        if (Scene.Current.Name != SceneNames.Battle)
            return;

        // Made on the first update in battle because it needs the hero, then reused for later
        // summons.
        bodyguard ??= new SummonOrder(Hero, "RaiseSkeleton", GameConstants.DEATH_KNIGHT_SKELETON_UNIT_ID, SpawnNumber: 1);
        // Either one running low refills the hero: with a starting mana of 1000, that happens
        // below 850.
        if (Hero.health < Hero.startHealth * RefillBelow || Hero.mana < Hero.startMana * RefillBelow)
            Hero.Refill();
        if (Hero.GetCurrentSummonSupply() < Hero.supplyCap)
            Spawner.CreateSummon(bodyguard);
        // At most one enemy is added per update, so a large gap closes over several frames.
        if (Spawner.enemies.Length < Spawner.EnemyCap)
            Reinforce();
    }

    private void Reinforce()
    {
        var stage = LastStage;
        string[] monsters = [stage.BudgetLowMonster, stage.BudgetMiddleMonster, stage.BudgetHighMonster];
        var position = Hero.Position + Dice.Direction() * ReinforcementDistance;
        // The counter walks through the three budgets in turn: 0, 1, 2, 3 gives low, middle, high,
        // low. The new enemy appears 4 units from the hero in a random direction.
        Spawner.CreateEnemy(monsters[reinforcements++ % monsters.Length], position)!.StartAction();
    }
}
