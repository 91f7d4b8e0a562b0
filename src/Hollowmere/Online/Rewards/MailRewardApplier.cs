/*
 * Turns the JSON of a reward bundle into objects, judges whether the game can take it, and puts
 * its rewards into the player's save. A caller goes from TryParse through SupportsAll and
 * HasSpaceFor to ApplyParsed, which repeats neither check. ApplyParsed hands the entries to Apply
 * in their order, and the changes gather in the shared user data until one save at the end.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Online;

/// <summary>Reads, checks and grants reward bundles.</summary>
public static class MailRewardApplier
{
    /// <summary>
    /// A new kind needs its constant, an entry here and a case in Apply. Without the entry
    /// SupportsAll refuses it, and without the case it is granted as nothing but a warning.
    /// </summary>
    public static readonly IReadOnlyList<string> SupportedKinds =
    [
        RewardKinds.Gold, RewardKinds.Gem, RewardKinds.Energy, RewardKinds.Circle, RewardKinds.Item, RewardKinds.Spell,
        RewardKinds.MonthlyCard, RewardKinds.InventorySlots, RewardKinds.FirstBonusReset,
    ];

    private static UserData Save => DataManager.Instance.userData;

    public static bool TryParse(string? rewardsJson, [NotNullWhen(true)] out MailRewardList? bundle)
    {
        bundle = null;
        if (string.IsNullOrEmpty(rewardsJson))
            return false;
        try
        {
            bundle = MailRewardList.FromJson(rewardsJson);
        }
        catch (JsonException error)
        {
            Log.Error($"[Mail] 보상 JSON 파싱 실패: {error.Message}");
        }

        // False also for the JSON text "null", which gives no bundle, and for an object without a
        // list of rewards, although the bundle itself is then not null.
        return bundle?.rewards is not null;
    }

    /// <summary>Whether this version of the game knows every kind, item and spell that the bundle names.</summary>
    /// <remarks>An empty entry is refused here, so that a mail holding one waits for a game that can read it.</remarks>
    public static bool SupportsAll(MailRewardList? bundle) => bundle?.rewards?.TrueForAll(IsSupported) ?? false;

    /// <summary>
    /// Counts the item entries alone: a bundle without its list has no space, and a full bag does
    /// not hold back gold or a spell.
    /// </summary>
    public static bool HasSpaceFor(MailRewardList? bundle) => bundle?.rewards is { } rewards
        && ItemManager.Instance.CanAddItems(Present(rewards).Where(reward => reward.kind == RewardKinds.Item).Select(reward => reward.item));

    /// <summary>Grants what fits, saves once, and returns whether that save reached the disk.</summary>
    public static bool ApplyParsed(MailRewardList? bundle, string source)
    {
        if (bundle?.rewards is not { } rewards)
            return false;

        foreach (var reward in Present(rewards))
            Apply(reward, source);
        // Saving after the loop and not within it keeps a bundle from reaching the disk half
        // granted by this method.
        return DataManager.Instance.SaveUserData();
    }

    /// <summary>The entries of a bundle that are there: every reader but the check passes over an empty one.</summary>
    public static IEnumerable<MailReward> Present(IEnumerable<MailReward?>? rewards) => (rewards ?? []).OfType<MailReward>();

    /// <summary>
    /// The item and spell arms match on kind even when the object is null. Such an entry is then
    /// refused there, and does not fall through to the last arm, where its kind alone would pass.
    /// </summary>
    private static bool IsSupported(MailReward? reward) => reward switch
    {
        null => false,
        { kind: RewardKinds.Item, item: var item } => item is not null && CanExist(item),
        { kind: RewardKinds.Spell, spell: var spell } => spell is not null && CanExist(spell),
        _ => SupportedKinds.Contains(reward.kind),
    };

    /// <summary>An enchanted entry joins the bag as it is written, so it must be a stack that can exist.</summary>
    private static bool CanExist(Item item) => DataManager.Instance.ItemTemplate.Find(item.Id) is { } row
        && (!item.IsEnchanted || (item.Count > 0 && item.Count <= Math.Max(1, row.MaxStack)));

    /// <summary>
    /// A missing list of awakenings counts as none, but an empty entry or an id outside the enum is
    /// refused. A stack count of 0 passes.
    /// </summary>
    private static bool CanExist(Spell spell) => SpellManager.Instance.IsPlayerSpell(spell.Id)
        && spell.StackCount >= 0
        && (spell.awakenings ?? []).TrueForAll(awakening => awakening is not null && Enum.IsDefined(awakening.Id));

    private static void Apply(MailReward reward, string source)
    {
        switch (reward.kind)
        {
            case RewardKinds.Gold:
                GameManager.Instance.AddGold(reward.amount, source);
                break;
            case RewardKinds.Gem:
                GameManager.Instance.AddGem(reward.amount);
                break;
            case RewardKinds.Energy:
                GameManager.Instance.ChangeEnergy(reward.amount, source);
                break;
            case RewardKinds.Circle:
                // The amount may be negative, but the result stops at zero: 5 with an amount of -8
                // gives 0.
                Save.Circle = Math.Max(0, Saturating.Add(Save.Circle, reward.amount));
                AnalyticsManager.LogCircleUp(Save.Circle);
                break;
            case RewardKinds.Item:
                // The bag is given a copy, so the entry in the bundle, which may still be shown to
                // the player, is not the object handed over.
                ItemManager.Instance.AddItemExact(reward.item?.Copy());
                break;
            case RewardKinds.Spell:
                SpellManager.Instance.GrantSpellExact(reward.spell);
                break;
            case RewardKinds.MonthlyCard:
                // An entry that leaves out its amount has 0, and counts as one day.
                AddCardDays(Math.Max(1, reward.amount), source);
                break;
            case RewardKinds.InventorySlots:
                AddInventorySlots(reward.amount, source);
                break;
            case RewardKinds.FirstBonusReset:
                // Here the amount is no quantity but the number of the gold pack, 1 to 3.
                ResetFirstBonus(reward.amount, source);
                break;
            // The entry is skipped and the rest of the bundle is still granted.
            default:
                Log.Warning($"[Mail] 알 수 없는 보상 kind: {reward.kind}");
                break;
        }
    }

    private static void AddCardDays(int days, string source)
    {
        IAPManager.Instance.GrantMonthlyCardDays(days);
        Log.Info($"[Mail] 먼슬리 카드 +{days}일 지급 ({source})");
    }

    private static void AddInventorySlots(int amount, string source)
    {
        // A negative amount adds nothing, so a reward cannot take slots away. The clamp below then
        // keeps the count within the bag's smallest and largest size.
        var slots = Saturating.Add(Save.InventorySlotCount, Math.Max(0, amount));
        Save.InventorySlotCount = Math.Clamp(slots, DEFAULT_INVENTORY_SIZE, MAX_INVENTORY_SIZE);
        Log.Info($"[Mail] 인벤토리 슬롯 +{amount} → {Save.InventorySlotCount}칸 ({source})");
    }

    private static void ResetFirstBonus(int pack, string source)
    {
        // The flags mean "already bought", so clearing one makes IsGoldPackFirstPurchase true
        // again and the next purchase of that pack pays double. Any other number changes nothing
        // and returns before the success line is logged.
        switch (pack)
        {
            case 1:
                Save.GoldPack1FirstPurchased = false;
                break;
            case 2:
                Save.GoldPack2FirstPurchased = false;
                break;
            case 3:
                Save.GoldPack3FirstPurchased = false;
                break;
            default:
                Log.Warning($"[Mail] firstBonusReset 잘못된 골드팩 번호: {pack}");
                return;
        }

        Log.Info($"[Mail] 골드팩{pack} 첫구매 2배 복구 ({source})");
    }
}
