/*
 * Plays the effects of a shape change and hands the change itself to the target, with a duration
 * that GetDuration picks from the row, the awakening bonus and whether the change is temporary.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>Turns a unit into another character.</summary>
public sealed class ShapeChange : Component
{
    public Template? casterVFX;
    public Template? targetVFX;
    public Template? activeVFX;

    public void InitShapeChange(SpellShapeChangeEntity row, BaseUnit caster, BaseUnit target, bool temporaryShapeChange)
    {
        AudioManager.Instance.PlaySFX(AudioManager.SFX.ShapeChange);
        casterVFX.ShowAt(caster.Position);
        target.ActivationShapeChange(row, activeVFX, GetDuration(row, temporaryShapeChange), temporaryShapeChange);
        targetVFX.ShowAt(target.Position);
        Destroy(Visuals.Lifetime);
    }

    private static int GetDuration(SpellShapeChangeEntity row, bool isTemporary)
    {
        // A row without a positive duration gives a temporary change the enchant duration, and
        // passes through unchanged otherwise.
        if (row.Duration <= 0)
            return isTemporary ? ENCHANT_SHAPE_CHANGE_DURATION : row.Duration;
        // Awakening lengthens only changes that are not temporary: a row of 60 with a bonus of 10
        // gives 70, but 60 when temporary.
        var bonus = isTemporary ? 0 : SpellManager.GetAwakeningBonusIntByStringId(row.StringId, AwakeningType.BuffDurationUp);
        return row.Duration + bonus;
    }
}
