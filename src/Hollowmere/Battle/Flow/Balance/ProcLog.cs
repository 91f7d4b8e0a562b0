/*
 * Writes readable log lines for kill effects, drains and shape changes, from amounts that the
 * caller has already worked out. Each public method checks BalanceLogger.Enabled before it builds
 * any text. The private helpers give the lines their common wording, and read health and mana as
 * they stand at the moment of the call. Shape changes also go through RecordShape to
 * BalanceLogger, which keeps them as JSON.
 */
using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>The log lines of procs and shapes. Some come on every hit, so only development builds write them.</summary>
internal static class ProcLog
{
    public static void OnKill(OnKillEffectDataEntity effect, BaseUnit killer, BaseUnit victim, int health, int mana)
    {
        if (!BalanceLogger.Enabled)
            return;

        var kill = $"{killer.Object.Name} killed {victim.Object.Name}";
        var head = $"[OnKill/{effect.Type}] {kill} |";
        // Types without an arm of their own all come out under the SoulEater tag with both
        // amounts, so a new type needs an arm here to be logged under its own name.
        Log.Info(effect.Type switch
        {
            OnKillEffectType.RestoreManaPercent => $"{head} amount={effect.Amount} restored={mana} {Mana(killer)}",
            OnKillEffectType.RestoreManaFlat => $"{head} restored={mana} {Mana(killer)}",
            OnKillEffectType.RestoreHealthPercent => $"{head} amount={effect.Amount} restored={health} {Health(killer)}",
            OnKillEffectType.RestoreHealthFlat => $"{head} restored={health} {Health(killer)}",
            _ => $"[OnKill/SoulEater] {kill} | amount={effect.Amount} hp+={health} mp+={mana} | {Health(killer)} {Mana(killer)}",
        });
    }

    public static void LifeSteal(BaseUnit caster, BaseUnit target, int dealt, float share, int cap, int healed)
    {
        if (BalanceLogger.Enabled)
            Log.Info($"[LifeSteal] {Drain(caster, target, dealt, share, cap)} healed={healed} | caster {Health(caster)}");
    }

    public static void ManaDrain(BaseUnit caster, BaseUnit target, int dealt, float share, int cap, int drained)
    {
        if (!BalanceLogger.Enabled)
            return;

        var drain = Drain(caster, target, dealt, share, cap);
        Log.Info($"[ManaDrain] {drain} drained={drained} | caster {Mana(caster)} target {Mana(target)}");
    }

    public static void NoManaToDrain(BaseUnit target)
    {
        if (BalanceLogger.Enabled)
            Log.Info($"[ManaDrain] skipped — target has no mana (target={target.Object.Name})");
    }

    public static void ShapeStarted(BaseUnit unit, ShapeChangeState shape)
    {
        if (!BalanceLogger.Enabled)
            return;

        var row = shape.Row;
        Log.Info($"[ShapeChange] 변신 시작 shape={row.Shape} temporary={shape.IsTemporary} duration={shape.RemainingDuration} "
            + $"mana/s={row.ManaCost} hp/s={row.HealthCost} buff={row.Buff} companion={row.CompanionSpell} "
            + $"| {Mana(unit)} {Health(unit)}");
        RecordShape("start", unit, shape);
    }

    public static void ShapeEnded(BaseUnit unit, ShapeChangeState shape, bool wasSaved)
    {
        if (!BalanceLogger.Enabled)
            return;

        // A saved shape is logged as lower-case false whatever IsTemporary says; otherwise the
        // bool prints as True or False.
        Log.Info($"[ShapeChange] 변신 해제 shape={shape.Row.Shape} temporary={(wasSaved ? "false" : shape.IsTemporary)} "
            + $"uptime={Time.Now - shape.StartTime:F1}s | {Mana(unit)} {Health(unit)}");
        RecordShape("end", unit, shape);
    }

    private static void RecordShape(string evt, BaseUnit unit, ShapeChangeState shape)
    {
        // Shapes of other teams get their log line but no JSON record.
        if (unit.team != Team.Player)
            return;

        var uptime = Time.Now - shape.StartTime;
        // The start values serve as the maxima. The numbers go by position, the mana pair before
        // the health pair, and a swap would still compile.
        BalanceLogger.LogShapeChange(evt, shape.Row.Shape, uptime, unit.mana, unit.startMana, unit.health, unit.startHealth);
    }

    /// <summary>
    /// The share and the cap are only printed, as amount and max; neither is applied to dealt here.
    /// </summary>
    private static string Drain(BaseUnit caster, BaseUnit target, int dealt, float share, int cap) =>
        $"{caster.Object.Name} → {target.Object.Name} | dealt={dealt} amount={share} max={cap}";

    private static string Health(BaseUnit unit) => $"HP={unit.health}/{unit.startHealth}";

    private static string Mana(BaseUnit unit) => $"MP={unit.mana}/{unit.startMana}";
}
