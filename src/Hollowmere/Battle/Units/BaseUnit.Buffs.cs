/*
 * Keeps the list of a unit's buffs, their visuals and the sums of their bonuses. AddBuff and the
 * expiry in DurationRoutine change the list and then call ChooseBuff, which rebuilds the sums and
 * calls ResetStat. Visuals are filed under the buff's name, the same key that finds it in the
 * list, so a name appears at most once in both. RemoveBuff only marks a buff as run out, and the
 * routine does the removal.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

// Buffs and their sums. Only the hero adds the sums to its stats, and only the hero's buffs run out.
public abstract partial class BaseUnit
{
    public readonly List<BuffDuration> onBuff = [];
    public Vector2 buffVFXOffset;

    /// <summary>
    /// These sums belong to ChooseBuff, which clears and refills them; a value written elsewhere is
    /// lost at the next change of buffs.
    /// </summary>
    protected int buffMoveSpeed;
    protected int buffAttackSpeed;
    protected int buffAttackBonus;
    protected int buffArmor;
    protected int buffAccuracy;
    protected int buffSpellPower;
    protected int buffHpRegen;
    protected int buffMpRegen;
    protected int buffCriticalRate;
    protected int buffCriticalDamage;
    protected int buffMaxHealth;
    protected float buffElementFire;
    protected float buffElementIce;
    protected float buffElementWind;
    protected float buffElementLightning;

    private readonly AttachedVisuals<string> activeBuffVFX = new();
    private Routine? durationCoroutine;

    /// <summary>Adds a buff, or replaces the time left of one that is already up.</summary>
    public virtual void AddBuff(string buff, float duration, Template? activeVFXPrefab)
    {
        if (FindBuff(buff) is { } active)
        {
            // The new time replaces the old even when it is shorter. The sums are left alone,
            // since the set of buffs is the same.
            active.DurationTime = duration;
            return;
        }

        onBuff.Add(new BuffDuration(buff, duration));
        activeBuffVFX.Spawn(buff, activeVFXPrefab, Object, buffVFXOffset);
        ChooseBuff();
    }

    /// <summary>Leaves the buff to the next tick, so that adding it again at once costs no health that it granted.</summary>
    public virtual void RemoveBuff(string buff) => FindBuff(buff)?.DurationTime = 0;

    /// <summary>
    /// A buff that is not up gives null, and null compares as false.
    /// </summary>
    public bool HasBuffWithRemaining(string buff, float minRemainingDuration) => FindBuff(buff)?.DurationTime > minRemainingDuration;

    protected void ApplyCharacterDefaultBuff()
    {
        if (DataManager.Instance.BuffSpells.Find(CharacterRow?.DefaultBuff) is { } row)
            AddBuff(row.StringId, row.Duration, null);
    }

    protected void StartDurationRoutine() => Restart(ref durationCoroutine, DurationRoutine());

    private BuffDuration? FindBuff(string buff)
    {
        foreach (var active in onBuff)
        {
            if (active.Buff == buff)
                return active;
        }

        return null;
    }

    private IEnumerator<Wait> DurationRoutine()
    {
        while (true)
        {
            // Runs backwards because RemoveAt shifts the later entries down, which would make a
            // forward loop skip one.
            for (var i = onBuff.Count - 1; i >= 0; i--)
            {
                var active = onBuff[i];
                // A negative time means the buff never runs down. Zero does not count as negative:
                // RunDown takes it to -0.1 and reports the end, which is how RemoveBuff takes
                // effect. A buff with 0.3 left goes to 0.2, 0.1 and 0, and ends on the third tick.
                if (active.DurationTime < 0 || !Ticks.RunDown(ref active.DurationTime))
                    continue;

                onBuff.RemoveAt(i);
                activeBuffVFX.Despawn(active.Buff);
                ChooseBuff();
            }

            yield return Ticks.Next;
        }
    }

    private void ChooseBuff()
    {
        // Summing again from zero, instead of subtracting what a lost buff gave, keeps errors from
        // building up and picks up the current awakening bonuses.
        buffMoveSpeed = buffAttackSpeed = buffAttackBonus = buffArmor = buffAccuracy = buffSpellPower = 0;
        buffHpRegen = buffMpRegen = buffCriticalRate = buffCriticalDamage = buffMaxHealth = 0;
        buffElementFire = buffElementIce = buffElementWind = buffElementLightning = 0;
        foreach (var active in onBuff)
        {
            // A buff without a row stays in the list and runs down, but adds nothing.
            if (active.Row is { } row)
                AddToBuffSums(row, AwakeningBonuses.Of(active.Buff));
        }

        // Has to follow the sums, so that the stats are reset with the new values in place.
        ResetStat();
    }

    /// <summary>
    /// Each stat gets the row's value plus the awakening bonus for that stat: an attack of 10 with
    /// a bonus of 3 adds 13. A new stat needs a field, a reset in ChooseBuff and a line here.
    /// </summary>
    private void AddToBuffSums(SpellBuffEntity row, AwakeningBonuses bonus)
    {
        buffAttackBonus += row.Attack + bonus[AwakeningType.BuffAttackUp];
        buffArmor += row.Armor + bonus[AwakeningType.BuffArmorUp];
        buffAttackSpeed += row.AttackSpeed + bonus[AwakeningType.BuffAttackSpeedUp];
        buffMoveSpeed += row.MoveSpeed + bonus[AwakeningType.BuffMoveSpeedUp];
        buffAccuracy += row.Accuracy + bonus[AwakeningType.BuffAccuracyUp];
        buffSpellPower += row.SpellPower + bonus[AwakeningType.BuffSpellPowerUp];
        buffHpRegen += row.HpRegen + bonus[AwakeningType.BuffHpRegenUp];
        buffMpRegen += row.MpRegen + bonus[AwakeningType.BuffMpRegenUp];
        buffCriticalRate += row.CriticalRate + bonus[AwakeningType.BuffCriticalRateUp];
        buffCriticalDamage += row.CriticalDamage + bonus[AwakeningType.BuffCriticalDamageUp];
        buffMaxHealth += row.MaxHealth + bonus[AwakeningType.BuffMaxHealthUp];
        buffElementFire += row.ElementFire + bonus[AwakeningType.BuffElementFireUp];
        buffElementIce += row.ElementIce + bonus[AwakeningType.BuffElementIceUp];
        buffElementWind += row.ElementWind + bonus[AwakeningType.BuffElementWindUp];
        buffElementLightning += row.ElementLightning + bonus[AwakeningType.BuffElementLightningUp];
    }
}
