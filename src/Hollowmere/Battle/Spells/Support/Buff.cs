/*
 * Plays the sound and caster visual of a buff spell, then puts the buff on its targets and
 * destroys itself after the visuals' lifetime. Both Init methods only choose the targets and leave
 * the rest to Apply.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>Puts a buff on one unit, or on every friend around the caster.</summary>
public sealed class Buff : Component
{
    public Template? casterVFX;
    public Template? targetVFX;
    public Template? activeVFX;

    public void InitBuff(string buff, BaseUnit caster, BaseUnit target) => Apply(buff, caster, [target]);

    public void InitPositionBuff(string buff, BaseUnit caster, float range)
    {
        Object.Extent = range;
        Apply(buff, caster, caster.FindAllAroundUnits(range, isEnemy: false));
    }

    private void Apply(string buff, BaseUnit caster, List<BaseUnit> targets)
    {
        AudioManager.Instance.PlaySFX(AudioManager.SFX.Buff);
        casterVFX.ShowAt(caster.Position);
        // Without a row there is no duration to give, so the effect ends here and no target is
        // touched.
        if (DataManager.Instance.BuffSpells.Find(buff) is not { } row)
        {
            Log.Error($"[Buff] SpellBuff 테이블에 없는 버프: {buff} (xlsx 임포트 블록 범위 확인)");
            Destroy();
            return;
        }

        // Worked out once for all targets: a row of 30 with a bonus of 5 gives each of them 35.
        var duration = row.Duration + SpellManager.GetAwakeningBonusIntByStringId(buff, AwakeningType.BuffDurationUp);
        foreach (var target in targets)
        {
            target.AddBuff(buff, duration, activeVFX);
            targetVFX.ShowAt(target.Position);
        }

        Destroy(Visuals.Lifetime);
    }
}
