/*
 * Keeps the time left on a unit's spells and lets a unit cast up to three spells from its
 * character row unprompted. StartCharacterAutoSpell runs a routine that starts the cooldown
 * countdown, gives each spell a random first wait and then tries them at a fixed interval while
 * the unit has a target. Both routines share onCooldown, where a spell without an entry counts as
 * ready.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// Cooldowns, and the spells that a monster or summon casts by itself.
public abstract partial class BaseUnit
{
    private const float CharacterSpellInterval = 0.5f;

    /// <summary>
    /// AddCooldown overwrites an existing entry, so a spell id has one at most, and FindCooldown
    /// can stop at the first match.
    /// </summary>
    private readonly List<SpellCooldown> onCooldown = [];
    private Routine? cooldownCoroutine;
    private Routine? characterSpellCoroutine;

    /// <summary>False for the spells that a unit casts on or around itself.</summary>
    public static bool AimsAtFoe(SpellDataEntity spell) => spell.Type switch
    {
        SpellType.Heal or SpellType.Buff or SpellType.ShapeChange or SpellType.Summon => false,
        SpellType.MultiDamageCircle or SpellType.OrbitalDamage or SpellType.WaveDotDamageCircle => false,
        SpellType.Instant or SpellType.Cure => false,
        SpellType.DamageCircle => DataManager.Instance.DamageCircleSpells.Find(spell.StringId)?.Center != DamageCircleCenter.Caster,
        _ => true,
    };

    public bool IsOnCooldown(int spellId) => FindCooldown(spellId) is not null;

    public float GetCooldown(int spellId) => FindCooldown(spellId)?.CooldownTime ?? 0;

    /// <summary>Replaces whatever time the spell had left.</summary>
    public void AddCooldown(int spellId, float cooldown)
    {
        if (FindCooldown(spellId) is { } entry)
            entry.CooldownTime = cooldown;
        else
            onCooldown.Add(new SpellCooldown(spellId, cooldown));
    }

    /// <summary>Whom the spell is cast at: nobody, when it needs a foe and the unit has none.</summary>
    public BaseUnit? ResolveCharacterSpellTarget(SpellDataEntity spell)
    {
        // A damage circle without a row counts as aimed at a foe, so it gets no target when the
        // unit has none.
        if (!AimsAtFoe(spell))
            return this;
        return hasTarget ? targetUnit : null;
    }

    protected void StartCooldownRoutine() => Restart(ref cooldownCoroutine, CooldownRoutine());

    protected void StartCharacterAutoSpell() => Restart(ref characterSpellCoroutine, CharacterAutoSpellRoutine());

    private SpellCooldown? FindCooldown(int spellId)
    {
        foreach (var entry in onCooldown)
        {
            if (entry.SpellId == spellId)
                return entry;
        }

        return null;
    }

    private IEnumerator<Wait> CooldownRoutine()
    {
        while (true)
        {
            // Walks backwards, so that removing an entry does not shift one that is still to be
            // visited.
            for (var i = onCooldown.Count - 1; i >= 0; i--)
            {
                if (Ticks.RunDown(ref onCooldown[i].CooldownTime))
                    onCooldown.RemoveAt(i);
            }

            yield return Ticks.Next;
        }
    }

    private IEnumerator<Wait> CharacterAutoSpellRoutine()
    {
        var spells = DataManager.Instance.SpellTemplate;
        var row = CharacterRow;
        var usual = spells.Find(row?.SpellDefault);
        var phase2 = spells.Find(row?.SpellPhase2);
        var phase3 = spells.Find(row?.SpellPhase3);
        if ((usual ?? phase2 ?? phase3) is null)
            yield break;

        // Started only once a spell is found, and before the first waits are added, which would
        // otherwise not run down.
        StartCooldownRoutine();
        ApplyInitialSpellCooldown(usual);
        ApplyInitialSpellCooldown(phase2);
        ApplyInitialSpellCooldown(phase3);
        while (!dead)
        {
            if (hasTarget)
            {
                // The phases add spells and do not replace any: a unit below both ratios tries all
                // three in one pass.
                TryUseCharacterSpell(usual);
                if (IsHealthBelow(CHARACTER_SPELL_PHASE2_HP_RATIO))
                    TryUseCharacterSpell(phase2);
                if (IsHealthBelow(CHARACTER_SPELL_PHASE3_HP_RATIO))
                    TryUseCharacterSpell(phase3);
            }

            yield return Wait.Seconds(CharacterSpellInterval);
        }
    }

    /// <summary>
    /// The cast avoids integer division, which would make 49 / 100 zero. The test is strict: at a
    /// ratio of 0.5, 50 of 100 health is not below, and 49 is.
    /// </summary>
    private bool IsHealthBelow(float ratio) => startHealth > 0 && (float)health / startHealth < ratio;

    private void ApplyInitialSpellCooldown(SpellDataEntity? spell)
    {
        if (spell is not null)
            AddCooldown(spell.Id, Rng.Rules.Range(CHARACTER_SPELL_INITIAL_COOLDOWN_MIN, CHARACTER_SPELL_INITIAL_COOLDOWN_MAX));
    }

    private void TryUseCharacterSpell(SpellDataEntity? spell)
    {
        // Death is checked again for each spell, because the unit may have died since the loop's
        // own check.
        if (spell is null || dead)
            return;
        if (!SpellManager.Instance.UseSpell(spell.Id, new SpellContext(this, ResolveCharacterSpellTarget(spell))))
            return;

        // A pack that was spawned together would otherwise cast in unison for ever.
        var jitter = Rng.Rules.Range(CHARACTER_SPELL_COOLDOWN_JITTER_MIN, CHARACTER_SPELL_COOLDOWN_JITTER_MAX);
        // Scales the time now left on the spell, so a jitter of 1.1 turns 8 seconds into 8.8.
        AddCooldown(spell.Id, GetCooldown(spell.Id) * jitter);
    }
}
