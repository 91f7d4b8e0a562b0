using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Battle.SpellManager;

namespace Hollowmere.Battle;

/// <summary>One cast on its way from table rows to an effect: the row's numbers, raised by awakenings and spell power.</summary>
internal readonly struct SpellCast(SpellDataEntity spell, SpellContext context)
{
    private readonly AwakeningBonuses bonus = AwakeningBonuses.Of(spell.Id);

    private static DataManager Data => DataManager.Instance;

    private string Name => spell.StringId;
    private BaseUnit Caster => context.Caster;
    private BaseUnit Target => context.Target ?? Caster;
    private Vector2 Aim => context.Aim;
    private bool IsAtPosition => context.TargetType == TargetingType.Position;
    private int MoreProjectiles => bonus[AwakeningType.ProjectileAdd];
    private int MoreSpeed => bonus[AwakeningType.ProjectileSpeed];
    private float MoreRadius => bonus.Tenths(AwakeningType.SpellRadiusUp);
    private float MoreTime => bonus.Tenths(AwakeningType.SpellDurationUp);

    /// <summary>False when the table of the spell's type has no row for it.</summary>
    public bool TryCreateEffect()
    {
        switch (spell.Type)
        {
            case SpellType.Heal when Data.HealSpells.Find(Name) is { } heal:
                CastHeal(heal);
                return true;
            case SpellType.Buff when IsAtPosition:
                CreatePositionBuffSpell(Name, Caster, Data.BuffSpells.Find(Name)?.Range ?? 0);
                return true;
            case SpellType.Buff:
                CreateBuffSpell(Name, Caster, Target);
                return true;
            case SpellType.ShapeChange when Data.ShapeChangeSpells.Find(Name) is { } shape:
                CreateShapeChangeSpell(shape, Caster, Target, context.TemporaryShapeChange);
                return true;
            case SpellType.Summon when Data.SummonSpells.Find(Name) is { } summon:
                CastSummon(summon);
                return true;
            case SpellType.Instant:
                Instant.UseInstantSpell(Name, context);
                return true;
            case SpellType.Cure:
                return true;
            default:
                return Data.Tables.FindHitSpell(spell) is { } row && (TryCastProjectile(row) || TryCastArea(row));
        }
    }

    private void CastHeal(SpellHealEntity row)
    {
        var amount = Caster.CalculateHealAmount(Saturating.Add(row.HealAmount, bonus[AwakeningType.HealAmountUp]));
        if (IsAtPosition)
            CreatePositionHealSpell(Name, Caster, row.Range, amount);
        else
            CreateHealSpell(Name, Caster, FindLowestHpRatioAlly(Caster) ?? Caster, amount);
    }

    private void CastSummon(SpellSummonEntity row)
    {
        var count = Dice.Between(Math.Max(1, row.MinNumber), row.MaxNumber) + bonus[AwakeningType.SummonCountUp];
        var duration = Caster is Player ? SummonOrder.NoTimeLimit : row.Duration + bonus[AwakeningType.SummonDurationUp];
        var refunds = !context.DisableSummonEssenceRefund;
        CreateSummonSpell(new SummonOrder(Caster, Name, row.Summon, count, duration, context.MemorizeSlotIndex, refunds));
    }

    private bool TryCastProjectile(HitSpellEntity entity)
    {
        var way = Aim - Caster.Position;
        switch (entity)
        {
            case SpellSingleDamageEntity row:
                CreateSingleDamageSpell(AimedHit(row, row.Damage), Target);
                return true;
            case SpellBoltEntity row:
                CreateBoltSpell(AimedHit(row, row.Damage), Target, row.Speed + MoreSpeed);
                return true;
            case SpellMissileEntity row:
                CreateMissileSpell(
                    AimedHit(row, row.Damage), row.ProjectileCount + MoreProjectiles, row.ProjectileSpeed + MoreSpeed,
                    row.MissileRange, row.MissileDuration);
                return true;
            case SpellBulletEntity row:
                CreateBulletSpell(AimedHit(row, row.Damage), way.Normalized(), row.Speed + MoreSpeed, row.HitRadius);
                return true;
            case SpellBulletThornEntity row:
                CreateBulletThornSpell(PlainHit(row, row.Damage), row.ThornNumber + MoreProjectiles, row.Speed + MoreSpeed);
                return true;
            case SpellBulletWaveEntity row:
                CreateBulletWaveSpell(PlainHit(row, row.Damage), way, row.WaveObjectCount, row.ObjectSpacing, row.Speed + MoreSpeed);
                return true;
            default:
                return false;
        }
    }

    private bool TryCastArea(HitSpellEntity entity)
    {
        switch (entity)
        {
            case SpellDamageCircleEntity row:
                var center = row.Center == DamageCircleCenter.Target ? Aim : Caster.Position;
                CreateDamageCircleSpell(AreaHit(row, row.Damage), center, row.AttackRange + MoreRadius);
                return true;
            case SpellMultiDamageCircleEntity row:
                CreateMultiDamageCircleSpell(
                    AreaHit(row, row.Damage), Caster.Position, row.Radius + MoreRadius, row.DamageInterval, row.AttackRange,
                    row.Duration + MoreTime, row.ShakeDuration);
                return true;
            case SpellOrbitalDamageEntity row:
                CreateOrbitalDamageSpell(AreaHit(row, row.Damage), row.Duration, row.Distance, row.Speed, row.Number);
                return true;
            case SpellDotDamageCircleEntity row:
                CreateDotDamageCircleSpell(
                    AreaHit(row, row.DotDamage), Caster.Position, row.DotInterval, row.Duration + MoreTime, row.Radius + MoreRadius);
                return true;
            case SpellFallDamageEntity row:
                CreateFallDamageSpell(
                    new FallingStrike(AreaHit(row, row.Damage), row.Range + MoreRadius, row.FallSpeed, row.ShakeDuration), Aim);
                return true;
            case SpellMultiFallDamageEntity row:
                CreateMultiFallDamageSpell(
                    new FallingStrike(AreaHit(row, row.Damage), row.Range + MoreRadius, row.FallSpeed, row.ShakeDuration),
                    Aim, row.Radius, row.Duration + MoreTime, row.FireInterval, MoreProjectiles);
                return true;
            case SpellWaveDotDamageCircleEntity row:
                CreateWaveDotDamageCircleSpell(AreaHit(row, row.DotDamage), row);
                return true;
            case SpellMultiDotDamageCircleEntity row:
                CreateMultiDotDamageCircleSpell(
                    AreaHit(row, row.DotDamage), Aim, row.CircleCount + MoreProjectiles, row.SpawnRadius, row.Duration + MoreTime,
                    row.Radius + MoreRadius, row.DotInterval);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A hit whose element is weighed against each victim.</summary>
    private SpellHit AreaHit(HitSpellEntity row, int damage) => new(Name, Caster, Scaled(damage), row.HitElement, EffectsOf(row));

    /// <summary>A hit whose element is weighed once, against the unit that it was aimed at.</summary>
    private SpellHit AimedHit(HitSpellEntity row, int damage) =>
        FixedHit(row, Rounding.Floor(GetElementMultiplier(row.HitElement, Caster, Target) * Scaled(damage)));

    /// <summary>A hit whose element only chooses its sounds.</summary>
    private SpellHit PlainHit(HitSpellEntity row, int damage) => FixedHit(row, Scaled(damage));

    private SpellHit FixedHit(HitSpellEntity row, int damage) =>
        new(Name, Caster, damage, row.HitElement, EffectsOf(row)) { ElementPerVictim = false };

    private int Scaled(int damage) =>
        CalculateSpellDamageForContext(context, Saturating.Add(damage, bonus[AwakeningType.DamageUp]));

    private HitEffects EffectsOf(HitSpellEntity row) => row.HitEffects with
    {
        StatusEffectChance = Math.Clamp(row.StatusEffectChance + bonus[AwakeningType.StatusEffectChanceUp], 0, 100),
    };
}
