/*
 * Raises an owned spell one awakening step at a time, and wipes those steps again for gold. A
 * spell's step is the number of awakenings in its save entry, so adding one or clearing the list
 * moves all that is derived from it: the next cost, the maximum check and the reset price.
 * TryAwaken and TryResetAwakening first ask their Can counterpart, show a popup and change nothing
 * on refusal, and otherwise pay, alter the save and only then raise OnAwakeningChanged, so that
 * listeners read the new state. Costs are looked up by the spell's circle, possible bonuses by its
 * string id.
 */
using System.Globalization;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Battle;

public sealed partial class SpellManager
{
    private const int ResetGoldPerStepAndCircle = 500_000;

    /// <summary>Tells the screens of this scene which spell's awakenings have changed.</summary>
    public event Action<int>? OnAwakeningChanged;

    /// <summary>
    /// These types store their value in tenths, so a raw 15 means 1.5; a type added here also
    /// changes how its value is displayed.
    /// </summary>
    public static bool IsTenthsAwakening(AwakeningType type) =>
        type is AwakeningType.SpellRadiusUp or AwakeningType.SpellDurationUp or AwakeningType.CooldownDown;

    /// <summary>
    /// Dividing by a decimal keeps the fraction that integer division would drop: a raw 15 gives
    /// "1.5" and a raw 20 gives "2", with a point in any locale.
    /// </summary>
    public static string FormatAwakeningValue(AwakeningType type, int rawValue) =>
        (IsTenthsAwakening(type) ? rawValue / 10m : rawValue).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>
    /// A cooldown reduction is stored as a positive number, so its minus sign is added here: a raw
    /// 15 reads "-1.5".
    /// </summary>
    public static string FormatAwakeningSignedValue(AwakeningType type, int rawValue) =>
        (type == AwakeningType.CooldownDown ? "-" : "+") + FormatAwakeningValue(type, rawValue);

    public bool IsAwakenable(int spellId) => PossibleAwakenings(spellId).Count > 0;

    public int GetCurrentAwakeningStep(int spellId) => Save.FindSpell(spellId)?.awakenings.Count ?? 0;

    /// <summary>
    /// DefaultIfEmpty turns a circle without cost rows into 0, where Max alone would throw on the
    /// empty sequence.
    /// </summary>
    public int GetMaxAwakeningStep(int spellId) => AwakeningCosts(spellId).Select(cost => cost.Step).DefaultIfEmpty().Max();

    public bool IsAwakeningMaxed(int spellId)
    {
        // Without the test for a positive maximum, a spell with no cost rows would count as maxed,
        // since 0 >= 0.
        var maxStep = GetMaxAwakeningStep(spellId);
        return IsAwakenable(spellId) && maxStep > 0 && GetCurrentAwakeningStep(spellId) >= maxStep;
    }

    public AwakeningMaterialDataEntity? GetNextAwakeningMaterial(int spellId)
    {
        // Steps count from 1, so a spell with two awakenings looks for the row of step 3; null
        // means that no such row exists.
        var nextStep = GetCurrentAwakeningStep(spellId) + 1;
        return AwakeningCosts(spellId).FirstOrDefault(cost => cost.Step == nextStep);
    }

    public bool CanAwaken(int spellId, out PopupMessageType failReason)
    {
        var refusal = AwakeningRefusal(spellId);
        // On success this is merely the enum's default value, so callers should read it only after
        // a false result.
        failReason = refusal.GetValueOrDefault();
        return refusal is null;
    }

    public bool TryAwaken(int spellId)
    {
        if (!CanAwaken(spellId, out var failReason))
        {
            UIManager.Instance.ShowMessagePopup(failReason);
            return false;
        }

        var spell = Save.FindSpell(spellId)!;
        // The cost has to be read before the new awakening is added, because the addition moves
        // the spell on to the next step.
        var cost = GetNextAwakeningMaterial(spellId)!;
        spell.StackCount -= Math.Max(0, cost.MaterialStack);
        ItemManager.Instance.RemoveItemByStringId(cost.MaterialItem, cost.MaterialCount);

        // CanAwaken has made sure that this list is not empty. Nothing excludes a bonus that the
        // spell already has, so the same one can be drawn again.
        var picked = Dice.Pick(PossibleAwakenings(spellId));
        spell.awakenings.Add(new Awakening
        {
            Id = picked.Awakening,
            Value = Dice.Between(picked.MinValue, picked.MaxValue),
            ManaPenalty = Dice.Between(picked.MinManaPenalty, picked.MaxManaPenalty),
        });

        QuestManager.Instance.CheckTryAwakeningQuest();
        OnAwakeningChanged?.Invoke(spellId);
        AnalyticsManager.LogCraftTry("awakening", picked.Spell, success: true);
        return true;
    }

    /// <summary>
    /// Three awakenings on a circle 4 spell cost 3 * 4 * 500,000 = 6,000,000 gold. The saturating
    /// products stop at the limit instead of wrapping round to a negative price.
    /// </summary>
    public int GetAwakeningResetGoldCost(int spellId)
    {
        var circle = Spells.Find(spellId)?.Circle ?? 0;
        return Saturating.Multiply(Saturating.Multiply(GetCurrentAwakeningStep(spellId), circle), ResetGoldPerStepAndCircle);
    }

    public bool CanResetAwakening(int spellId, out PopupMessageType failReason)
    {
        var isAwakened = GetCurrentAwakeningStep(spellId) > 0;
        failReason = isAwakened ? PopupMessageType.NOT_ENOUGH_GOLD : PopupMessageType.AWAKEN_RESET_NONE;
        return isAwakened && Save.Gold >= GetAwakeningResetGoldCost(spellId);
    }

    /// <summary>Clears a spell's awakenings for gold. What was paid for them is not returned.</summary>
    public bool TryResetAwakening(int spellId)
    {
        if (!CanResetAwakening(spellId, out var failReason))
        {
            UIManager.Instance.ShowMessagePopup(failReason);
            return false;
        }

        // The price depends on the number of awakenings, so it is charged before the list is
        // cleared; afterwards it would be 0.
        GameManager.Instance.ConsumeGold(GetAwakeningResetGoldCost(spellId), "awakening_reset");
        Save.FindSpell(spellId)!.awakenings.Clear();
        OnAwakeningChanged?.Invoke(spellId);
        return true;
    }

    public static List<AwakeningDataEntity> PossibleAwakenings(int spellId)
    {
        var name = Spells.Find(spellId)?.StringId;
        return DataManager.Instance.AwakeningTemplate.Entities.Where(row => row.Spell == name).ToList();
    }

    private static IEnumerable<AwakeningMaterialDataEntity> AwakeningCosts(int spellId)
    {
        var circle = Spells.Find(spellId)?.Circle;
        return DataManager.Instance.AwakeningMaterialTemplate.Entities.Where(row => row.Circle == circle);
    }

    /// <summary>
    /// The checks run from the most basic to the most specific, and the first that fails is the one
    /// the player is told about. Null means that nothing stands in the way.
    /// </summary>
    private PopupMessageType? AwakeningRefusal(int spellId)
    {
        if (!IsAwakenable(spellId))
            return PopupMessageType.AWAKEN_INVALID_SPELL;

        if (Save.FindSpell(spellId) is not { } spell)
            return PopupMessageType.AWAKEN_SPELL_NOT_OWNED;

        if (GetNextAwakeningMaterial(spellId) is not { } cost)
            return PopupMessageType.AWAKEN_MAX_REACHED;

        if (cost.MaterialStack > 0 && spell.StackCount < cost.MaterialStack)
            return PopupMessageType.AWAKEN_NOT_ENOUGH_STACK;

        var lacksMaterial = cost.MaterialItem.Length > 0
            && ItemManager.Instance.GetTotalItemCountByStringId(cost.MaterialItem) < cost.MaterialCount;
        return lacksMaterial ? PopupMessageType.AWAKEN_NOT_ENOUGH_MATERIAL : null;
    }
}
