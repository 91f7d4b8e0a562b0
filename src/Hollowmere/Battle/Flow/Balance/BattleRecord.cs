/*
 * Holds the running figures of a battle until EndBattle fills in ts, result and durationSec and
 * has it written. BalanceLogger serializes the public fields, so renaming or moving one changes
 * the log, while StartTime and Spell, being internal, stay out of it.
 */
namespace Hollowmere.Battle;

/// <summary>The figures of one battle. The public fields, in this order, are the keys of its line in the balance log.</summary>
internal sealed class BattleRecord
{
    public string ts = "";
    public required string mode;
    public required string id;
    public string result = "";
    public int durationSec;
    public int playerLevel;
    public int spellPower;
    public int food;
    public long exp;
    public long damageTaken;
    public long summonDamageTaken;
    public int enemyHitsPlayer;
    public int enemyHitsSummon;
    public int essenceSpent;
    public int essenceRegen;
    public int essenceFromHits;
    public int essenceFromDeaths;
    public int essenceOtherGain;
    public readonly Dictionary<string, SpellAgg> spells = [];
    public readonly Dictionary<string, long> kills = [];
    public readonly Dictionary<string, long> drops = [];
    public readonly Dictionary<string, long> clearRewards = [];
    public readonly Dictionary<string, long> summonSpawns = [];
    public readonly Dictionary<string, long> summonDeaths = [];
    public readonly Dictionary<string, long> summonAggroPulls = [];
    public readonly Dictionary<string, long> summonGuardTargets = [];
    public readonly Dictionary<string, long> statusApplications = [];

    internal double StartTime { get; } = Time.Now;

    /// <summary>
    /// Stores a new entry on first use and returns that same object, so the caller's additions land
    /// in the record. Even a mere lookup adds the key.
    /// </summary>
    internal SpellAgg Spell(string key) => spells.GetValueOrDefault(key) ?? (spells[key] = new SpellAgg());
}
