/*
 * Puts a unit into another shape and out of it again, with at most one shape worn and one lasting
 * shape saved beneath it. ActivationShapeChange first ends or saves the shape in the way, because
 * Wear overwrites activeShapeChange and character. It then adds the buff and companion and starts
 * the routine that counts down the time and charges upkeep. When either runs out, that routine
 * calls DeActivationShapeChange, which puts back the saved shape or, without one, the unit's own
 * character.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// Taking another shape. A temporary shape can sit on top of a lasting one, and hands the unit back to it.
public abstract partial class BaseUnit
{
    private const float FirstUpkeepDelay = 2f;
    private const float UpkeepInterval = 1f;

    private ShapeChangeState? activeShapeChange;
    private ShapeChangeState? savedBaseShapeChange;
    private SceneObject? activeShapeChangeVFX;
    private Routine? shapeChangeCoroutine;
    /// <summary>
    /// The character from before the first shape, kept while shapes are swapped or stacked, so that
    /// Wear(null) can go back to it.
    /// </summary>
    private string preCharacter = "";

    public bool IsShapeChanged => activeShapeChange is not null;

    /// <param name="duration">0 or less lasts until the upkeep cannot be paid.</param>
    public void ActivationShapeChange(SpellShapeChangeEntity row, Template? activeVFXPrefab, int duration, bool temporaryShapeChange)
    {
        var shape = new ShapeChangeState(row, activeVFXPrefab, duration, isTemporary: temporaryShapeChange && duration > 0);
        if (shape.IsTemporary && TryReturnToLastingShape(row.Buff))
            return;

        MakeWayFor(shape);
        ProcLog.ShapeStarted(this, shape);
        Wear(shape);
        if (row.Buff.Length > 0)
        {
            // A buff without a row compares null with 0, which is false, so it gets the shape's
            // lifetime and not -1.
            var isEndless = DataManager.Instance.BuffSpells.Find(row.Buff)?.Duration < 0;
            AddBuff(row.Buff, isEndless ? -1 : shape.Lifetime, null);
        }

        shape.Companion = SpawnShapeChangeCompanion(row.CompanionSpell, shape.Lifetime);
        StartShapeChangeRoutine(shape);
    }

    /// <summary>A temporary copy of the lasting shape is that shape itself, with nothing stacked on it.</summary>
    private bool TryReturnToLastingShape(string buff)
    {
        // With lasting A saved under temporary B, a temporary shape that carries A's buff ends B
        // and puts A back on. With A itself worn, nothing changes.
        var lasting = activeShapeChange is { IsTemporary: false } ? activeShapeChange : savedBaseShapeChange;
        if (buff.Length == 0 || lasting?.Row.Buff != buff)
            return false;

        if (lasting != activeShapeChange)
            DeActivationShapeChange();
        return true;
    }

    /// <summary>
    /// Only an unshaped unit records preCharacter, since character otherwise holds a shape's name.
    /// A lasting newcomer ends both shapes. A temporary one ends a worn temporary and leaves the
    /// saved shape alone, or saves a worn lasting one. Nothing is put on here, so the caller has to
    /// call Wear next.
    /// </summary>
    private void MakeWayFor(ShapeChangeState shape)
    {
        if (activeShapeChange is null)
            preCharacter = character;
        else if (!shape.IsTemporary)
            ClearAllShapeChanges();
        else if (activeShapeChange.IsTemporary)
            ClearActiveShapeChange();
        else
            SaveActiveShapeChangeAsBase();
    }

    private void DeActivationShapeChange()
    {
        ClearActiveShapeChange();
        if (savedBaseShapeChange is null)
            Wear(null);
        else
            RestoreSavedBaseShapeChange(savedBaseShapeChange);
    }

    /// <summary>The shape's clock and upkeep pause, while its buff and its companion go on.</summary>
    private void SaveActiveShapeChangeAsBase()
    {
        StopShapeChangeRoutine();
        savedBaseShapeChange = activeShapeChange;
    }

    private void RestoreSavedBaseShapeChange(ShapeChangeState lasting)
    {
        savedBaseShapeChange = null;
        Wear(lasting);
        // The time limit goes on from RemainingDuration, which the state holds, but the upkeep
        // timer is local to the routine, so the next charge is a full FirstUpkeepDelay away.
        StartShapeChangeRoutine(lasting);
    }

    private void ClearActiveShapeChange()
    {
        StopShapeChangeRoutine();
        // EndShape compares the shape with activeShapeChange to log whether it was worn or saved,
        // so the field is cleared only afterwards.
        EndShape(activeShapeChange);
        activeShapeChange = null;
    }

    private void ClearSavedBaseShapeChange()
    {
        EndShape(savedBaseShapeChange);
        savedBaseShapeChange = null;
    }

    private void ClearAllShapeChanges()
    {
        ClearActiveShapeChange();
        ClearSavedBaseShapeChange();
    }

    /// <summary>Shows a shape, or the unit's own for none.</summary>
    private void Wear(ShapeChangeState? shape)
    {
        activeShapeChange = shape;
        // SetShape finds its figure through character, so the name has to change first.
        character = shape?.Row.Shape ?? preCharacter;
        SetShape();
        activeShapeChangeVFX?.Destroy();
        activeShapeChangeVFX = shape?.Aura?.Create(Position, Object);
    }

    private void EndShape(ShapeChangeState? shape)
    {
        if (shape is null)
            return;

        ProcLog.ShapeEnded(this, shape, wasSaved: shape != activeShapeChange);
        if (shape.Row.Buff.Length > 0)
            RemoveBuff(shape.Row.Buff);
        shape.Companion?.Destroy();
        if (IsDeathKnight(shape))
            Spawner.Instance?.UnsummonByCasterAndSpell(this, DEATH_KNIGHT_SKELETON_SPELL_ID);
    }

    private SceneObject? SpawnShapeChangeCompanion(string spellStringId, float duration)
    {
        if (DataManager.Instance.SpellTemplate.Find(spellStringId) is not { } spell)
            return null;

        if (spell.Type != SpellType.DotDamageCircle)
        {
            Log.Warning($"ShapeChange CompanionSpell: SpellType {spell.Type} 은 미지원. DotDamageCircle 만 지원.");
            return null;
        }

        if (DataManager.Instance.DotDamageCircleSpells.Find(spellStringId) is not { } row)
            return null;

        var damage = CalculateSpellDamage(Saturating.Add(row.DotDamage, AwakeningBonuses.Of(spell.Id)[AwakeningType.DamageUp]));
        var hit = new SpellHit(spellStringId, this, damage, row.DamageType, row.HitEffects);
        return SpellManager.CreateDotDamageCircleSpell(hit, Position, row.DotInterval, duration, row.Radius);
    }

    private void StartShapeChangeRoutine(ShapeChangeState shape) => Restart(ref shapeChangeCoroutine, ShapeChangeRoutine(shape));

    private void StopShapeChangeRoutine() => shapeChangeCoroutine?.Stop();

    // The dead keep their shape and lose only its effects: a corpse that changed back would stand up again.
    private IEnumerator<Wait> ShapeChangeRoutine(ShapeChangeState shape)
    {
        var upkeepTimer = FirstUpkeepDelay;
        while (!dead)
        {
            // No upkeep is charged on the tick in which the time runs out. Until then charges fall
            // after about 2, 3 and 4 seconds, and so on.
            var isOver = shape.HasTimeLimit && Ticks.RunDown(ref shape.RemainingDuration);
            if (!isOver && Ticks.RunDown(ref upkeepTimer))
            {
                isOver = !TryPayUpkeep(shape.Row);
                upkeepTimer = UpkeepInterval;
            }

            if (isOver)
            {
                // This stops the routine it is called from and may start another for the saved
                // shape, so only the exit may follow.
                DeActivationShapeChange();
                yield break;
            }

            yield return Ticks.Next;
        }

        activeShapeChangeVFX?.Destroy();
        shape.Companion?.Destroy();
        // No routine runs for a saved shape, so its companion has to be removed from here.
        savedBaseShapeChange?.Companion?.Destroy();
    }

    private bool TryPayUpkeep(SpellShapeChangeEntity row)
    {
        // Both costs are checked before either is taken. Mana may drop to 0 but health may not: 10
        // health cannot pay 10, while 11 can and leaves 1.
        if (mana < row.ManaCost || (row.HealthCost > 0 && health <= row.HealthCost))
            return false;

        if (row.ManaCost > 0)
            UseMana(row.ManaCost);
        if (row.HealthCost > 0)
        {
            health -= row.HealthCost;
            RefreshHealthUI();
        }

        return true;
    }
}
