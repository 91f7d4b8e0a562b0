/*
 * Works out what a spell costs in mana, essence, supply, mana stones and cooldown, with awakenings
 * counted in. UseSpell calls CanPay before the effect is created and Pay after it, and both go
 * through CostsMana and IsPlayerSummon, so that what is checked is also what is charged. Who casts
 * decides the currency: monsters pay mana, summons pay none, and the hero pays essence for summon
 * spells and mana for the rest. The public cost methods give the same figures to callers that only
 * want to show or test them.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

// What a cast costs, and how long until the next.
public sealed partial class SpellManager
{
    /// <summary>
    /// The floor under awakening reductions: a cooldown of 3 reduced by 2.8 would be 0.2, and
    /// becomes 0.5.
    /// </summary>
    public const float MIN_COOLDOWN = 0.5f;
    public const int AWAKENING_MANA_PENALTY_CAP = 60;
    public const string CAST_MATERIAL = ItemIds.ManaStone;

    public static int GetAwakeningBonusInt(int spellId, AwakeningType type) => AwakeningBonuses.Of(spellId)[type];

    public static int GetAwakeningBonusIntByStringId(string spellStringId, AwakeningType type) =>
        AwakeningBonuses.Of(spellStringId)[type];

    /// <summary>Awakenings can at most double a spell's cost, and never add more than the cap.</summary>
    public static int ClampAwakeningManaPenalty(int rawPenalty, int baseMana) =>
        Math.Min(Math.Min(Math.Max(baseMana, 0), rawPenalty), AWAKENING_MANA_PENALTY_CAP);

    /// <summary>
    /// With a raw penalty of 35, a spell of 20 mana gets 20 more; with a raw 80, one of 100 mana
    /// gets 60. An unknown spell has no base to limit it, so the cap stands in for the base.
    /// </summary>
    public static int GetAwakeningManaPenalty(int spellId) => ClampAwakeningManaPenalty(
        AwakeningBonuses.Of(spellId).ManaPenalty, Spells.Find(spellId)?.Mana ?? AWAKENING_MANA_PENALTY_CAP);

    public static int GetTotalSpellMana(int spellId) =>
        Spells.Find(spellId) is { } spell ? spell.Mana + GetAwakeningManaPenalty(spellId) : 0;

    /// <summary>
    /// An unknown spell gives 0. The longer cooldown at the end is only for summon spells that have
    /// a row and are not cast by the hero: with a duration of 20 and a bonus of 5, the result is at
    /// least 25.
    /// </summary>
    public static float GetSpellCooldown(int spellId, bool playerSummon)
    {
        if (Spells.Find(spellId) is not { } spell)
            return 0;

        var bonus = AwakeningBonuses.Of(spellId);
        var cooldown = Math.Max(spell.Cooldown - bonus.Tenths(AwakeningType.CooldownDown), MIN_COOLDOWN);
        if (spell.Type != SpellType.Summon || playerSummon || DataManager.Instance.SummonSpells.Find(spell.StringId) is not { } row)
            return cooldown;

        // A monster does not summon again while its last summons are still there.
        return Math.Max(cooldown, row.Duration + bonus[AwakeningType.SummonDurationUp]);
    }

    /// <summary>
    /// The spell's summon row may name the unit; if there is no row or no name, the spell's own
    /// string id is tried as the unit's id.
    /// </summary>
    public static SummonDataEntity? FindSummonData(int spellId)
    {
        var data = DataManager.Instance;
        var stringId = Spells.Find(spellId)?.StringId;
        return data.SummonTemplate.Find(data.SummonSpells.Find(stringId)?.Summon ?? stringId);
    }

    /// <summary>
    /// At least 1, also when no summon data is found, so a summon is never free of essence.
    /// </summary>
    public static int GetSummonEssenceCost(int spellId) => Math.Max(1, FindSummonData(spellId)?.EssenceCost ?? 1);

    public static int GetSummonSupplyCost(int spellId) => Math.Max(1, FindSummonData(spellId)?.SupplyCost ?? 1);

    public static bool CanCastPlayerSummon(BaseUnit caster, int spellId, int memorizeSlotIndex) =>
        caster is Player hero && hero.essence >= GetSummonEssenceCost(spellId) && HasRoomForSummon(hero, spellId, memorizeSlotIndex);

    /// <summary>Whether casting the spell now would only repeat what is still there.</summary>
    public static bool IsSpellEffectActive(Player caster, int spellId, float minRemainingDuration, int memorizeSlotIndex) =>
        Spells.Find(spellId) is { } spell && spell.Type switch
        {
            SpellType.Buff => caster.HasBuffWithRemaining(spell.StringId, minRemainingDuration),
            SpellType.ShapeChange => caster.IsShapeChanged,
            SpellType.Summon => !HasRoomForSummon(caster, spellId, memorizeSlotIndex),
            SpellType.OrbitalDamage => OrbitalDamage.HasActive(caster, spell.StringId, minRemainingDuration),
            _ => false,
        };

    /// <summary>
    /// The loadout slot serves as the summon's priority when room is sought. With no spawner the
    /// comparison with true makes the answer no.
    /// </summary>
    private static bool HasRoomForSummon(Player hero, int spellId, int priority) =>
        Spawner.Instance?.CanFitSummonBody(hero, GetSummonSupplyCost(spellId), hero.supplyCap, priority) == true;

    private static bool IsPlayerSummon(SpellDataEntity spell, BaseUnit caster) => spell.Type == SpellType.Summon && caster is Player;

    /// <summary>Summons cast for free, and the hero's summon spells cost essence instead.</summary>
    private static bool CostsMana(SpellDataEntity spell, BaseUnit caster) => caster is not Summon && !IsPlayerSummon(spell, caster);

    /// <summary>
    /// Cheap and silent tests come first. The messages about mana and mana stones are for the hero
    /// only, and the stones are checked last, so their message appears only when nothing else
    /// prevents the payment.
    /// </summary>
    private static bool CanPay(SpellDataEntity spell, in SpellContext context)
    {
        var caster = context.Caster;
        if (caster.IsOnCooldown(spell.Id))
            return false;

        if (CostsMana(spell, caster) && caster.mana < GetTotalSpellMana(spell.Id))
        {
            if (caster is Player)
                BattleScene.Instance?.ShowNotEnoughMPLog(spell.Id);
            return false;
        }

        if (IsPlayerSummon(spell, caster) && !CanCastPlayerSummon(caster, spell.Id, context.MemorizeSlotIndex))
            return false;
        return caster is not Player || HasCastMaterial(spell);
    }

    /// <summary>
    /// A spell that asks for no stones passes without a look at the inventory.
    /// </summary>
    private static bool HasCastMaterial(SpellDataEntity spell)
    {
        if (spell.CastManaStone <= 0)
            return true;

        var owned = ItemManager.Instance.GetTotalItemCountByStringId(CAST_MATERIAL);
        if (owned < spell.CastManaStone)
            BattleScene.Instance?.ShowNotEnoughMaterialLog(spell.Id, CAST_MATERIAL);
        return owned >= spell.CastManaStone;
    }

    /// <summary>
    /// Relies on CanPay having passed in the same cast, and checks no balance itself. The cooldown
    /// applies to any caster, while essence, stones and the balance log concern only the hero.
    /// </summary>
    private static void Pay(SpellDataEntity spell, BaseUnit caster)
    {
        caster.AddCooldown(spell.Id, GetSpellCooldown(spell.Id, IsPlayerSummon(spell, caster)));
        if (CostsMana(spell, caster))
            caster.UseMana(GetTotalSpellMana(spell.Id));
        if (caster is not Player hero)
            return;

        if (spell.Type == SpellType.Summon)
            hero.UseEssence(GetSummonEssenceCost(spell.Id));
        BalanceLogger.LogSpellCast(spell.StringId);
        if (spell.CastManaStone > 0)
            ItemManager.Instance.RemoveItemByStringId(CAST_MATERIAL, spell.CastManaStone);
    }
}
