/*
 * Sets up a battle and holds the state that its spawning shares. Init comes first: it takes the
 * battle and dungeon from the scene, builds the drop tables, places the player and sets
 * DensityTier, then hands over to the budget or the spire. Enlist and Retire put units on a side
 * and take them off by swapping in a new array, so a loop over an earlier span goes on
 * undisturbed. StopSpawning holds back new monsters but leaves those on the field alone.
 */
using Hollowmere.Core;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>Fields the units of one battle, and keeps the two sides that every search scans.</summary>
public sealed partial class Spawner : Component
{
    private const int StageIdBase = 1000;

    public Template? playerPrefab = Template.Load(Player.TemplatePath);
    public Template? enemyPrefab = Template.Load("Unit/Enemy");
    public Template? summonPrefab = Template.Load("Unit/Summon");

    private BattleScene battle = null!;
    private DungeonRun? dungeon;
    /// <summary>
    /// Picks draw on these default pools until a stage, dungeon or floor supplies its own.
    /// </summary>
    private MonsterPools monsterPools = MonsterPools.Default;
    private DropTables drops = null!;
    private bool spawningStopped;
    private int unitsEnlisted;

    public static Spawner? Instance => Singleton<Spawner>.Current;

    // Replaced whole on every change, so that a hit pass keeps the list that it began with while its victims die.
    private BaseUnit[] enemySide = [];
    private BaseUnit[] allySide = [];

    public ReadOnlySpan<BaseUnit> enemies => enemySide;

    /// <summary>The hero first, then its summons.</summary>
    public ReadOnlySpan<BaseUnit> allies => allySide;

    /// <summary>
    /// Null until SpawnPlayer has run, since the pattern needs a Player in first place.
    /// </summary>
    public Player? Hero => allies is [Player hero, ..] ? hero : null;

    /// <summary>From 0 to 3: how crowded this battle gets.</summary>
    public int DensityTier { get; private set; }

    private Vector2 HeroPosition => Hero?.Position ?? Position;

    public ReadOnlySpan<BaseUnit> SideOf(Team team) => team == Team.Player ? allies : enemies;

    public void Init(BattleScene scene)
    {
        // Without all three prefabs nothing starts, and battle stays unset.
        if (playerPrefab is null || enemyPrefab is null || summonPrefab is null)
        {
            Log.Error("prefab is not assigned!");
            return;
        }

        battle = scene;
        dungeon = scene.Dungeon;
        drops = new DropTables(dungeon);
        // The player must be enlisted before any summon, because Hero looks only at the first
        // ally. Spawn positions are measured from it too.
        SpawnPlayer(playerPrefab);
        // Set before either start method, because the budget, the cap and the number of spawns all
        // scale with it.
        DensityTier = ComputeDensityTier();
        if (UsesBudgetSystem)
            StartBudgetBattle();
        else
            StartSpire();
    }

    public void StopSpawning() => spawningStopped = true;

    protected override void Awake() => Singleton.Claim(this);

    private void SpawnPlayer(Template template)
    {
        var player = Player.Create(template, Vector2.Zero);
        Enlist(player);
        player.OnDeath += battle.BattleDefeat;
        player.StartAutoSpell();
        Scene.Current.Camera.Follow = player.Object;
        player.StartAction();
    }

    private int ComputeDensityTier()
    {
        // Stage 1012 counts as level 12. A dungeon without a difficulty row counts as level 0, and
        // the clamp lifts anything negative to tier 0.
        var level = dungeon is null ? GameManager.Instance.currentStage - StageIdBase : dungeon.DifficultyRow?.RecommendedLevel ?? 0;
        return Math.Clamp(level / DENSITY_TIER_STEP, 0, DENSITY_TIER_MAX);
    }

    /// <summary>
    /// Ids rise from 1 in order of arrival. The unit's team must already be set, as it chooses the
    /// side.
    /// </summary>
    private void Enlist(BaseUnit unit)
    {
        unit.InstanceId = ++unitsEnlisted;
        if (unit.team == Team.Player)
            allySide = [.. allySide, unit];
        else
            enemySide = [.. enemySide, unit];
    }

    /// <summary>Takes a unit off its side now, and out of the scene after a while.</summary>
    private void Retire(BaseUnit unit, float afterSeconds = 0)
    {
        if (unit.team == Team.Player)
            allySide = Without(allySide, unit);
        else
            enemySide = Without(enemySide, unit);

        if (afterSeconds > 0)
            unit.Destroy(afterSeconds);
        else
            unit.Destroy();
    }

    private static BaseUnit[] Without(BaseUnit[] side, BaseUnit unit)
    {
        var at = Array.IndexOf(side, unit);
        // Removing B from [A, B, C] joins [A] and [C]. A unit that is not there gives back the
        // same array, so retiring it twice leaves the side unchanged.
        return at < 0 ? side : [.. side.AsSpan(0, at), .. side.AsSpan(at + 1)];
    }
}
