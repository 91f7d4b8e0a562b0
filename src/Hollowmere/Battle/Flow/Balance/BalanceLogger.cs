/*
 * Gathers the figures of a battle in one BattleRecord and appends them as a line of JSON when the
 * battle ends. BeginBattle opens the record, the Log methods add to it, and EndBattle closes and
 * writes it, so reports outside that span count for nothing. Those methods need no check of
 * Enabled, since BeginBattle opens no record without it. Shape changes are the exception: they go
 * straight to a file of their own and need no open battle.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>Writes one line of figures for each battle of a development build, for tuning the tables.</summary>
public static class BalanceLogger
{
    public const string BattleFile = "BalanceLog.jsonl";
    public const string ShapeChangeFile = "ShapeChangeLog.jsonl";

    /// <summary>
    /// BattleRecord keeps its figures in fields, which the serializer skips unless IncludeFields is
    /// set. The relaxed encoder writes Hangul as it is rather than as Unicode escapes.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static bool Enabled => App.Current.IsDevelopmentBuild;

    /// <summary>The open battle. Without one, every report is dropped before its arguments are worked out.</summary>
    private static BattleRecord? Battle
    {
        get => Singleton<BattleRecord>.Current;
        set => Singleton<BattleRecord>.Current = value;
    }

    private static string Timestamp => App.Current.Clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static void BeginBattle(string mode, string battleId, int food)
    {
        if (!Enabled)
            return;

        // Writes out a battle that is still open, which the new record would otherwise replace
        // unwritten.
        EndBattle("interrupted");
        Battle = new BattleRecord
        {
            mode = mode,
            id = battleId,
            food = food,
            playerLevel = DataManager.Instance.userData.Level,
            spellPower = Spawner.Instance?.Hero?.spellPower ?? 0,
        };
    }

    public static void EndBattle(string result)
    {
        if (Battle is not { } battle)
            return;

        // Cleared before the write, so a second EndBattle finds nothing and the battle gets one
        // line.
        Battle = null;
        battle.ts = Timestamp;
        battle.result = result;
        battle.durationSec = Rounding.Nearest((float)(Time.Now - battle.StartTime));
        Append(BattleFile, battle, "BalanceLogger 기록 실패: ");
    }

    /// <summary>
    /// Rounds the uptime to one decimal: 12.34 becomes 12.3, and 12 is written as 12.0.
    /// </summary>
    public static void LogShapeChange(string evt, string shape, double uptimeSec, int mp, int maxMp, int hp, int maxHp)
    {
        if (!Enabled)
            return;

        // A decimal keeps its trailing zero.
        var uptime = decimal.Round((decimal)uptimeSec, 1) + 0.0m;
        Append(ShapeChangeFile, new { ts = Timestamp, evt, shape, uptimeSec = uptime, mp, maxMp, hp, maxHp }, "ShapeChange 로그 실패: ");
    }

    public static void LogSpellCast(string spellStringId) => Battle?.Spell(spellStringId).casts += 1;

    public static void LogSpellDamageKeyed(BaseUnit? caster, string key, int finalDamage, int resistedLost)
    {
        // The team is tested first, because Spell adds an entry for a key it does not know, and an
        // enemy's spell would leave an empty one behind. A null caster is turned away by the same
        // test.
        if (caster?.team != Team.Player || Battle?.Spell(key) is not { } spell)
            return;

        spell.hits++;
        spell.damage += finalDamage;
        spell.resisted += resistedLost;
    }

    public static void LogStatusEffectApplied(BaseUnit? source, string statusEffectStringId)
    {
        if (source?.team == Team.Player)
            Battle?.statusApplications.Tally(statusEffectStringId);
    }

    public static void LogKill(string monsterStringId) => Battle?.kills.Tally(monsterStringId);

    public static void LogDrop(int itemId, int amount) => Battle?.drops.Tally(ItemName(itemId), amount);

    public static void LogClearReward(int itemId, int amount) => Battle?.clearRewards.Tally(ItemName(itemId), amount);

    /// <summary>
    /// Only gains count; a negative amount adds nothing.
    /// </summary>
    public static void LogExp(int amount) => Battle?.exp += Math.Max(0, amount);

    public static void LogDamageTaken(int amount) => Battle?.damageTaken += amount;

    public static void LogAllyDamageTaken(BaseUnit target, BaseUnit? attacker, int amount)
    {
        if (attacker is not Enemy || Battle is not { } battle)
            return;

        if (target is Player)
        {
            // Only the hit is counted here; damageTaken grows through LogDamageTaken alone.
            battle.enemyHitsPlayer++;
        }
        else if (target is Summon)
        {
            battle.enemyHitsSummon++;
            battle.summonDamageTaken += amount;
        }
    }

    public static void LogEssenceSpent(int amount) => Battle?.essenceSpent += amount;

    public static void LogEssenceGain(string source, int amount)
    {
        switch (source)
        {
            case EssenceSource.Regen: Battle?.essenceRegen += amount; break;
            case EssenceSource.Hit: Battle?.essenceFromHits += amount; break;
            case EssenceSource.Death: Battle?.essenceFromDeaths += amount; break;
            default: Battle?.essenceOtherGain += amount; break;
        }
    }

    public static void LogSummonSpawn(string spellStringId) => Battle?.summonSpawns.Tally(spellStringId);

    public static void LogSummonDeath(string spellStringId) => Battle?.summonDeaths.Tally(spellStringId);

    public static void LogSummonAggroPull(string spellStringId) => Battle?.summonAggroPulls.Tally(spellStringId);

    public static void LogSummonGuardTarget(string spellStringId) => Battle?.summonGuardTargets.Tally(spellStringId);

    /// <summary>
    /// A key not seen before starts from zero: amounts of 3 and then 2 for one item leave 5.
    /// </summary>
    private static void Tally(this Dictionary<string, long> counts, string key, int amount = 1) =>
        counts[key] = counts.GetValueOrDefault(key) + amount;

    private static string ItemName(int itemId) => DataManager.Instance.ItemTemplate.Find(itemId)?.StringId ?? $"Item{itemId}";

    private static void Append<T>(string file, T record, string failurePrefix)
    {
        // A failed write costs the line and leaves a warning, but does not interrupt the battle.
        // Errors that are not file failures pass through to the caller.
        try
        {
            App.Current.Files.AppendText(Path.Combine(App.Current.DataFolder, file), JsonSerializer.Serialize(record, Json) + "\n");
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning(failurePrefix + error.Message);
        }
    }
}
