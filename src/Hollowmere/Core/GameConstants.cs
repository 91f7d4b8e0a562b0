
/*
 * Gathers the compile-time numbers that tune battles, rewards and progress, grouped by feature,
 * with two tables of casting thresholds at the end. Many values depend on a neighbour, as a range,
 * a cap or a shared unit, so check the group before changing one. Chances come in two units, whole
 * percentages and fractions of 1. The compiler copies constants into the assemblies that use them,
 * so those have to be rebuilt after a change.
 */
namespace Hollowmere.Core;

/// <summary>The tuning numbers that hold for the whole game.</summary>
public static partial class GameConstants
{
    // Energy and battle time. Times are in seconds unless the name says otherwise.
    public const int DEFAULT_MAX_ENERGY = 50;
    /// <summary>
    /// One point per interval: an empty bar takes 50 * 300 = 15,000 seconds, a little over four
    /// hours, to reach DEFAULT_MAX_ENERGY.
    /// </summary>
    public const float ENERGY_RECHARGE_INTERVAL = 300f;
    /// <summary>
    /// Caps the time away at 28,800 / 300 = 96 points, of which Recharge keeps only what fits under
    /// DEFAULT_MAX_ENERGY.
    /// </summary>
    public const int OFFLINE_LIMIT_HOURS = 8;
    public const int DEFAULT_STAGE_TIME = 30;
    public const int TIME_EXTEND_PER_FOOD = 30;
    public const int DUNGEON_DEFAULT_TIME = 120;

    // Guild ranks, the spire and bosses.
    public const float GUILD_RANK_TIME_S = 50f;
    public const float GUILD_RANK_TIME_A = 75f;
    public const float GUILD_RANK_TIME_B = 100f;
    /// <summary>
    /// Like the times above, the hit bounds widen from S to B; keep that order when tuning.
    /// </summary>
    public const int GUILD_RANK_HITS_S = 3;
    public const int GUILD_RANK_HITS_A = 8;
    public const int GUILD_RANK_HITS_B = 15;
    public const int SPIRE_FLOOR_QUOTA = 6;
    public const int SPIRE_BOSS_FLOOR_INTERVAL = 5;
    public const float SPIRE_STAT_GROWTH_PER_LEVEL = 0.12f;
    public const float SPIRE_SPAWN_MIN_RADIUS = 3.5f;
    public const float SPIRE_SPAWN_MAX_RADIUS = 6f;
    public const float SPIRE_TRACKING_RANGE = 40f;
    public const float SPIRE_REPOSITION_DISTANCE = 9f;
    public const float SPIRE_REPOSITION_RADIUS = 4.5f;
    public const float BOSS_VISUAL_SCALE = 2f;
    public const float FALLBACK_BOSS_HEALTH_MULTIPLIER = 5f;
    public const float FALLBACK_BOSS_ATTACK_MULTIPLIER = 1.2f;

    // Wallet, ads and store.
    public const int MAX_GOLD = 1_000_000_000;
    /// <summary>
    /// As with MAX_GOLD, the wallet clamps to this and drops the surplus: 999,990 gems plus 50
    /// makes 1,000,000.
    /// </summary>
    public const int MAX_GEM = 1_000_000;
    public const int ENERGY_AD_REWARD = 30;
    public const int ENERGY_AD_DAILY_LIMIT = 5;
    public const float ENERGY_AD_COOLDOWN_SECONDS = 600f;
    public const int MONTHLY_CARD_DURATION_DAYS = 30;
    public const int MONTHLY_CARD_REWARD_EXPIRE_DAYS = 7;
    public const int MONTHLY_CARD_INSTANT_GOLD = 500_000;
    public const int MONTHLY_CARD_INSTANT_ENERGY = 100;
    public const int MONTHLY_CARD_DAILY_GOLD = 50_000;
    public const int MONTHLY_CARD_DAILY_ENERGY = 50;
    public const int MONTHLY_CARD_DAILY_ETHER = 5;
    public const int WEEKLY_PACKAGE_LIMIT_PER_WEEK = 1;

    // The hero, spell damage and hit chance (in percent).
    public const string PLAYER_DEFAULT_SHAPE = "Villager";
    public const int PLAYER_DEFAULT_STR = 16;
    public const int PLAYER_DEFAULT_CON = 16;
    public const int PLAYER_DEFAULT_DEX = 12;
    public const int PLAYER_DEFAULT_WIS = 12;
    public const int PLAYER_DEFAULT_INT = 8;
    public const int PLAYER_DEFAULT_HEALTH = 120;
    public const int PLAYER_DEFAULT_MANA = 60;
    /// <summary>
    /// The effective spell power that doubles damage. It divides the exponent, so a smaller step
    /// makes damage grow faster.
    /// </summary>
    public const float SPELLPOWER_DAMAGE_EXPONENT_STEP = 20f;
    /// <summary>
    /// Power up to and including 60 counts in full, which multiplies damage by 2^3 = 8.
    /// </summary>
    public const int SPELLPOWER_DAMAGE_SOFT_CAP = 60;
    /// <summary>
    /// Past the soft cap a doubling costs 40 power instead of 20: 100 counts as 80 and gives 16
    /// times the damage.
    /// </summary>
    public const float SPELLPOWER_DAMAGE_POST_CAP_RATE = 0.5f;
    /// <summary>
    /// Both ends can be rolled, as Dice.Between includes them. The range is centred on 100, so
    /// widening one end alone shifts the average damage.
    /// </summary>
    public const int SPELL_DAMAGE_RANDOM_MIN_PERCENT = 90;
    public const int SPELL_DAMAGE_RANDOM_MAX_PERCENT = 110;
    /// <summary>
    /// Lies between HIT_CHANCE_MIN and HIT_CHANCE_MAX, with 15 points of room below and 10 above.
    /// </summary>
    public const int BASE_HIT_CHANCE = 85;
    public const int HIT_CHANCE_MIN = 70;
    public const int HIT_CHANCE_MAX = 95;

    // How crowded a battle gets with each tier.
    public const int DENSITY_TIER_STEP = 10;
    public const int DENSITY_TIER_MAX = 3;
    public const int DENSITY_EXTRA_MAX_ENEMIES = 4;
    public const int DENSITY_EXTRA_SPAWN_PER_TICK = 1;
    public const int DENSITY_EXTRA_INITIAL_SPAWN = 2;
    public const int DENSITY_EXTRA_INITIAL_BUDGET = 40;
    public const float DENSITY_EXTRA_TRACKING_RANGE = 1f;

    // Units. Ranges are in world units.
    public const int DEFAULT_SPEED = 12;
    public const float UNIT_MOVEMENT = 1f;
    public const float UNIT_TIME_BETWEEN_ATTACK = 1f;
    public const float MELEE_ATTACK_RANGE = 0.7f;
    public const float ARROW_ATTACK_RANGE = 4f;
    public const float MAGIC_ATTACK_RANGE = 3.5f;
    public const float TRACKING_RANGE_BUFFER = 1f;
    public const float PLAYER_TRACKING_RANGE = 40f;

    // Summons. Essence is counted in hundredths.
    public const float SUMMON_GUARD_TRACKING_RANGE = 5f;
    public const float SUMMON_GUARD_LEASH_RANGE = 4.5f;
    /// <summary>
    /// Stays below SUMMON_GUARD_LEASH_RANGE, so that leaving and returning have separate edges, 1.5
    /// units apart.
    /// </summary>
    public const float SUMMON_GUARD_LEASH_RETURN_RANGE = 3f;
    public const float SUMMON_GUARD_INTERCEPT_RADIUS = 5f;
    public const float SUMMON_GUARD_RETARGET_COOLDOWN = 0.75f;
    /// <summary>
    /// Divides stored essence for display. The essence amounts below are in the same hundredths, so
    /// changing the scale means rescaling them too.
    /// </summary>
    public const int SUMMON_ESSENCE_DISPLAY_SCALE = 100;
    public const int SUMMON_ESSENCE_SEED = 300;
    public const int SUMMON_ESSENCE_MAX = 1000;
    /// <summary>
    /// One displayed point per second: from the seed of 300 to the maximum of 1000 takes 7 seconds.
    /// </summary>
    public const int SUMMON_ESSENCE_REGEN_PER_SEC = 100;
    public const int SUMMON_SUPPLY_CAP = 20;

    // Shapes.
    public const string DEATH_KNIGHT_FORM_ID = "DeathKnightForm";
    public const string DEATH_KNIGHT_SKELETON_SPELL_ID = "DeathKnightSkeleton";
    public const string DEATH_KNIGHT_SKELETON_UNIT_ID = "Skeleton";
    public const int DEATH_KNIGHT_SKELETONS_PER_KILL = 1;
    public const int DEATH_KNIGHT_SKELETON_MAX_ACTIVE = 6;
    public const int ENCHANT_SHAPE_CHANGE_DURATION = 6;

    // Levels, quests and inventory.
    public const int HEALTH_INCREASE_BY_LEVEL = 120;
    public const int MANA_INCREASE_BY_LEVEL = 60;
    public const int ACCURACY_INCREASE_BY_LEVEL = 1;
    public const int INPROGRESS_QUEST_MAX_COUNT = 30;
    public const int DEFAULT_INVENTORY_SIZE = 50;
    public const int DEFAULT_BATTLE_REWARD_POUCH_SIZE = 50;
    /// <summary>
    /// Ten steps of 5 lead from DEFAULT_INVENTORY_SIZE to exactly MAX_INVENTORY_SIZE; keep the
    /// difference a multiple of the step.
    /// </summary>
    public const int INVENTORY_EXPAND_STEP = 5;
    public const int MAX_INVENTORY_SIZE = 100;
    public const int INVENTORY_EXPAND_BASE_PRICE = 5000;

    // Research and enchants.
    public const int MAX_SPELL_CIRCLE = 10;
    /// <summary>
    /// A fraction of 1, whereas Dice.Procs takes percent: passed there unscaled, 0.3 would mean 0.3
    /// percent.
    /// </summary>
    public const float FUSION_SUCCESS_RATE = 0.3f;
    public const int FUSION_GOLD_COST_PER_CIRCLE = 10000;
    public const int ENCHANT_GOLD_COST_PER_CIRCLE = 10000;
    public const float ENCHANT_LEVEL_ACCEL = 0.2f;
    public const float ENCHANT_PROC_MIN_INTERVAL = 0.3f;
    public const float ENCHANT_PROC_SPELLPOWER_RATE = 0.5f;
    /// <summary>
    /// Below SPELLPOWER_DAMAGE_SOFT_CAP, so power held to this cap is never softened by the damage
    /// formula and at most quadruples damage.
    /// </summary>
    public const int ENCHANT_PROC_SPELLPOWER_CAP = 40;
    public const int ENCHANT_SCRAP_BASE = 2;
    public const float ENCHANT_SCRAP_PRICE_FACTOR = 0.0001f;
    public const int ENCHANT_SCRAP_PER_LEVEL = 2;
    public const int ENCHANT_SCRAP_PER_CIRCLE = 1;
    public const float ENCHANT_DROP_CHANCE = 0.06f;
    public const float ENCHANT_DROP_UNIQUE_WEIGHT = 0.2f;
    public const float ENCHANT_DROP_LEVEL2_CHANCE = 0.3f;

    // Slots of the loadout.
    public const int MAX_MEMORIZE_ATTACK_SPELL = 10;
    public const int MAX_MEMORIZE_BUFF_SPELL = 10;
    /// <summary>
    /// HP_SPELL_CONDITION needs an entry for each of these slots, as indexing past its end throws.
    /// The same goes for the MP slots and their table.
    /// </summary>
    public const int MAX_MEMORIZE_HP_SPELL = 4;
    public const int MAX_MEMORIZE_MP_SPELL = 4;
    public const int MAX_MEMORIZE_CURE_SPELL = 3;

    // Monsters and the spells that they cast by themselves.
    public const float CHARACTER_SPELL_PHASE2_HP_RATIO = 2f / 3f;
    /// <summary>
    /// The float suffixes matter: as an integer division, 1 / 3 would be 0.
    /// </summary>
    public const float CHARACTER_SPELL_PHASE3_HP_RATIO = 1f / 3f;
    public const float CHARACTER_SPELL_COOLDOWN_JITTER_MIN = 1f;
    /// <summary>
    /// The range starts at 1, so as a factor it can lengthen a cooldown by up to 40 percent but not
    /// shorten it.
    /// </summary>
    public const float CHARACTER_SPELL_COOLDOWN_JITTER_MAX = 1.4f;
    public const float CHARACTER_SPELL_INITIAL_COOLDOWN_MIN = 0.5f;
    public const float CHARACTER_SPELL_INITIAL_COOLDOWN_MAX = 1.5f;
    public const string DEFAULT_MONSTER = "GlopSlime";

    /// <summary>For each HP slot of the loadout, the percentage of health below which its spell is cast.</summary>
    public static ReadOnlySpan<int> HP_SPELL_CONDITION => [80, 60, 40, 20];

    /// <summary>For each MP slot of the loadout, the percentage of mana at or above which its spell is cast.</summary>
    public static ReadOnlySpan<int> MP_SPELL_CONDITION => [80, 60, 40, 20];
}
