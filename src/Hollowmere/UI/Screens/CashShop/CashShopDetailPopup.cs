/*
 * Shows what a store product grants as slots in a tray. InitPopup must be called after the popup
 * is created, as it sets the title and fills the tray that Build only lays out. Gold packs with
 * their first purchase open and the monthly card get extra badged slots; other products show just
 * their reward preview.
 */
using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>What a product of the store would grant.</summary>
public sealed class CashShopDetailPopup : Popup
{
    private readonly RewardTray contentsGrid = new();

    public void InitPopup(CashShopProduct product)
    {
        Frame.Title.Bind(TextTables.Localization, OfferLook.NameKey(product));
        var store = IAPManager.Instance;
        // Only a product with a store id may be passed in; the ad offers have none.
        var productId = IAPManager.GetProductIdOf(product)!;
        if (store.IsGoldPackFirstPurchase(productId))
        {
            // The base amount is shown twice, once plain and once badged as the bonus: a pack of
            // 1000 gives two slots of 1000.
            var gold = new MailRewardList([new MailReward(RewardKinds.Gold, store.GetGoldPackBaseAmount(productId))]);
            AttachedSlot.BuildSlots(gold, contentsGrid);
            AddBadged(gold, "CASHSHOP_BADGE_BONUS", "CASHSHOP_BONUS_DESC");
            return;
        }

        AttachedSlot.BuildSlots(store.GetRewardsPreview(productId), contentsGrid);
        if (product != CashShopProduct.MonthlyCard)
            return;

        AddBadged(store.GetMonthlyDailyRewards(), "CASHSHOP_BADGE_DAILY", "CASHSHOP_DAILY_ITEM_DESC");
        // Freedom from ads is no item, so it gets a slot made from a picture and texts instead of
        // a reward.
        var adFree = new AttachedSlot().InitCustomSlot(
            Sprite.Load("UI/Options/AdFree"), Texts.Get("CASHSHOP_BENEFIT_ADFREE"), Texts.Get("CASHSHOP_BENEFIT_ADFREE_DESC"));
        contentsGrid.Place(adFree).SetBadge(Texts.Get("CASHSHOP_BADGE_BENEFIT"));
    }

    protected override Widget Build() => Card(
        null,
        Ui.Column(Ui.Inset(contentsGrid).Padded(2, 5), Ui.Note("CASHSHOP_DETAIL_HINT").CenterText()),
        OkButton());

    private void AddBadged(MailRewardList bundle, string badgeKey, string descriptionKey)
    {
        var badge = Texts.Get(badgeKey);
        foreach (var slot in AttachedSlot.BuildSlots(bundle, contentsGrid))
        {
            var item = slot.CurrentItem!;
            var name = Texts.ItemName(item.Id);
            slot.SetBadge(badge);
            slot.SetCustomDetail($"[{badge}] {name} ×{Texts.Amount(item.Count)}", Texts.Get(descriptionKey));
        }
    }
}
