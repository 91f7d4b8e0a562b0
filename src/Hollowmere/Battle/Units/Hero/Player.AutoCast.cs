/*
 * Runs the hero's automatic actions in battle as five routines: essence regeneration, attack
 * spells, health spells, mana spells and buffs. StartAutoSpell starts them together, and
 * StopAutoSpell ends them through the routine list they share. The health, mana and buff loops are
 * one loop, AutoSlotRoutine, with a different check before the cast. Attacks have a loop of their
 * own that remembers either whose turn it is or what was already cast on the target. A slot counts
 * as cast only when UseSpell returns true, so a refused spell is tried again in a later pass.
 */
using Hollowmere.Core;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// The loops that cast the loadout.
public sealed partial class Player
{
    private const float PassInterval = 1f;
    private const float PauseAfterCast = 0.5f;

    // An effect with less than this left is cast again, so that it never lapses between two passes.
    private const float RecastMargin = 1f;

    private readonly List<Routine> autoSpellCoroutines = [];
    private int currentSpellIndex;

    /// <summary>
    /// Stopping first keeps a second call from running the loops twice. Each start also puts the
    /// essence back to its seed.
    /// </summary>
    public void StartAutoSpell()
    {
        StopAutoSpell();
        InitEssence();
        autoSpellCoroutines.Add(StartRoutine(EssenceRegenRoutine()));
        autoSpellCoroutines.Add(StartRoutine(AutoAttackSpellRoutine()));
        autoSpellCoroutines.Add(StartRoutine(AutoHPSpellRoutine()));
        autoSpellCoroutines.Add(StartRoutine(AutoMPSpellRoutine()));
        autoSpellCoroutines.Add(StartRoutine(AutoBuffSpellRoutine()));
    }

    public void StopAutoSpell()
    {
        foreach (var routine in autoSpellCoroutines)
            routine.Stop();
        autoSpellCoroutines.Clear();
    }

    /// <summary>
    /// A negative id marks a slot that is passed over. Only a successful cast costs the short
    /// pause, so a pass with three casts takes 3 × 0.5 + 1 = 2.5 seconds.
    /// </summary>
    private static IEnumerator<Wait> AutoSlotRoutine(List<int> slots, Func<int, int, bool> tryCast)
    {
        while (true)
        {
            for (var slot = 0; slot < slots.Count; slot++)
            {
                if (slots[slot] >= 0 && tryCast(slots[slot], slot))
                    yield return Wait.Seconds(PauseAfterCast);
            }

            yield return Wait.Seconds(PassInterval);
        }
    }

    private IEnumerator<Wait> AutoHPSpellRoutine() => AutoSlotRoutine(Save.memorizedSpells.HP, TryCastHealthSlot);

    private IEnumerator<Wait> AutoMPSpellRoutine() => AutoSlotRoutine(Save.memorizedSpells.MP, TryCastManaSlot);

    private IEnumerator<Wait> AutoBuffSpellRoutine() => AutoSlotRoutine(Save.memorizedSpells.Buff, TryCastBuffSlot);

    private IEnumerator<Wait> AutoAttackSpellRoutine()
    {
        var slots = Save.memorizedSpells.Attack;
        currentSpellIndex = 0;
        var previousTarget = targetUnit;
        // Sized once, so the attack list must not grow while this routine runs: CastFirstUnused
        // indexes the array by slot.
        var castOnTarget = new bool[slots.Count];
        while (true)
        {
            // Losing the target keeps the record. Only a different target clears it, so going back
            // to the same one does not open the slots again.
            if (hasTarget && targetUnit != previousTarget)
            {
                previousTarget = targetUnit;
                Array.Clear(castOnTarget);
            }

            if (DataManager.Instance.LoopAttackSpells)
                CastNextInTurn(slots);
            else
                CastFirstUnused(slots, castOnTarget);
            yield return Wait.Seconds(PassInterval);
        }
    }

    /// <summary>
    /// Starts at the slot after the last one cast and wraps round. With four slots and the turn at
    /// 3, if slot 3 is refused and slot 0 is cast, the turn moves to 1. If none can be cast, the
    /// turn stays where it was.
    /// </summary>
    private void CastNextInTurn(List<int> slots)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = (currentSpellIndex + i) % slots.Count;
            if (!TryCastAttack(slots[slot]))
                continue;

            currentSpellIndex = (slot + 1) % slots.Count;
            return;
        }
    }

    /// <summary>
    /// Casts at most one spell a pass, the lowest slot not yet used on this target. Once each slot
    /// is marked, nothing more is cast until the target changes.
    /// </summary>
    private void CastFirstUnused(List<int> slots, bool[] castOnTarget)
    {
        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (castOnTarget[slot] || !TryCastAttack(slots[slot]))
                continue;

            castOnTarget[slot] = true;
            return;
        }
    }

    private bool TryCastAttack(int spellId) =>
        spellId >= 0 && SpellManager.Instance.UseSpell(spellId, new SpellContext(this, targetUnit));

    private bool TryCastBuffSlot(int spellId, int slot) =>
        !SpellManager.IsSpellEffectActive(this, spellId, RecastMargin, slot)
        && SpellManager.Instance.UseSpell(spellId, new SpellContext(this, this) { MemorizeSlotIndex = slot });

    // In whole numbers, because 60 % worked out in floats is not always 60. A restored record may bring more slots
    // than there are thresholds: those keep their spells but never fire.
    private bool TryCastHealthSlot(int spellId, int slot) =>
        slot < HP_SPELL_CONDITION.Length
        && health * 100L < (long)HP_SPELL_CONDITION[slot] * startHealth && TryCastAtItsOwnAim(spellId);

    /// <summary>
    /// Fires at or above its threshold, where the health check fires below it. With a threshold of
    /// 60 and 50 maximum mana, 30 mana gives 3000 &gt;= 3000 and fires, while 29 does not.
    /// </summary>
    private bool TryCastManaSlot(int spellId, int slot) =>
        slot < MP_SPELL_CONDITION.Length
        && mana * 100L >= (long)MP_SPELL_CONDITION[slot] * startMana && TryCastAtItsOwnAim(spellId);

    private bool TryCastAtItsOwnAim(int spellId)
    {
        // A spell with no template row is aimed at the hero.
        var target = DataManager.Instance.SpellTemplate.Find(spellId) is { } spell ? ResolveCharacterSpellTarget(spell) : this;
        return SpellManager.Instance.UseSpell(spellId, new SpellContext(this, target));
    }
}
