/*
 * Shows a reward as a slot with an icon and a short figure. BuildSlots sends each presentable
 * reward through SlotFor, which chooses by kind and gives null for one that cannot be shown, and
 * then places the rest in the tray. The Init methods draw the slot and keep the item, spell or
 * custom text, from which ShowDetail later picks the popup to open. Gold, gems, energy and circles
 * are wrapped as items and take the item path.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>One reward of a bundle, which opens its details when it is clicked.</summary>
public sealed class AttachedSlot : Slot
{
    /// <summary>Wider than an inventory slot, for the seven digits of a gold pack.</summary>
    private const int Side = 44;

    private readonly Label badgeText = Ui.Label().Colored(Theme.Accent).Lines(1);
    private readonly Widget badgeRoot;
    private Spell? currentSpell;
    /// <summary>
    /// Null until SetCustomDetail is called; once set, it takes precedence over the item or spell
    /// in ShowDetail.
    /// </summary>
    private (string Title, string Description)? customDetail;

    public AttachedSlot()
    {
        badgeRoot = Ui.Pill(badgeText).Padded(3, 0).Anchored(Align.Center, Align.Start).Nudged(0, -7).Named("Badge").Hidden();
        this.With(badgeRoot).Sized(Side, Side);
        OnClick = ShowDetail;
    }

    public Item? CurrentItem { get; private set; }

    /// <summary>Adds a slot for each reward that has something to show.</summary>
    public static List<AttachedSlot> BuildSlots(MailRewardList? bundle, RewardTray parent) =>
        [.. MailRewardApplier.Present(bundle?.rewards).Select(SlotFor).OfType<AttachedSlot>().Select(parent.Place)];

    public AttachedSlot InitItemSlot(Item item)
    {
        CurrentItem = item;
        // An enchant level hides the count: level 3 reads "+3" however many pieces there are.
        // Without an enchant, a count below 2 shows no figure.
        var figure = item.EnchantLevel > 0 ? "+" + Texts.Number(item.EnchantLevel) : item.Count < 2 ? "" : Figure(item.Count, Side);
        Show(ItemManager.Instance.GetItemIcon(item.Id), DataManager.Instance.ItemTemplate.Find(item.Id)?.Grade ?? 0, figure);
        return this;
    }

    public AttachedSlot InitSpellSlot(Spell spell)
    {
        currentSpell = spell;
        // Unlike an item's count, a stack count of 1 is written out; only zero or less leaves the
        // figure empty.
        var figure = spell.StackCount > 0 ? Figure(spell.StackCount, Side) : "";
        Show(SpellManager.Instance.GetSpellIcon(spell.Id), count: figure);
        // Each call adds another frame image, so a slot should be initialised with a spell only
        // once. A missing awakenings list counts as none.
        frameImage.AddChild(Ui.Image(SpellArt.AwakeningFrame(spell.awakenings?.Count ?? 0)));
        return this;
    }

    public AttachedSlot InitCustomSlot(Sprite? icon, string title, string description)
    {
        Show(icon);
        SetCustomDetail(title, description);
        return this;
    }

    public void SetBadge(string label)
    {
        badgeText.Text = label;
        badgeRoot.SetActive(true);
    }

    /// <summary>
    /// Can also follow InitItemSlot or InitSpellSlot: the picture stays, but a click then shows
    /// this text.
    /// </summary>
    public void SetCustomDetail(string title, string description) => customDetail = (title, description);

    /// <summary>
    /// A spell or item reward must carry its payload as well as its kind; with a null payload it
    /// falls to the last case and gets no slot.
    /// </summary>
    private static AttachedSlot? SlotFor(MailReward reward) => reward switch
    {
        { kind: RewardKinds.Spell, spell: { } spell } => SpellSlotFor(spell),
        { kind: RewardKinds.Item, item: { } item } => ItemSlotFor(item),
        { kind: RewardKinds.Gold } => AmountSlotFor(ItemIds.Gold, reward.amount),
        { kind: RewardKinds.Gem } => AmountSlotFor(ItemIds.Gem, reward.amount),
        { kind: RewardKinds.Energy } => AmountSlotFor(ItemIds.Energy, reward.amount),
        { kind: RewardKinds.Circle } => AmountSlotFor(ItemIds.MagicCircle, reward.amount),
        _ => null,
    };

    private static AttachedSlot? SpellSlotFor(Spell spell)
    {
        // Checked before a slot is made, so one reward with an unknown id is logged and left out
        // while the others still appear.
        if (DataManager.Instance.SpellTemplate.Find(spell.Id) is not null)
            return new AttachedSlot().InitSpellSlot(spell);
        Log.Warning($"[Mail] 존재하지 않는 마법 Id: {spell.Id} — 슬롯 표시 생략");
        return null;
    }

    private static AttachedSlot? ItemSlotFor(Item item)
    {
        if (DataManager.Instance.ItemTemplate.Find(item.Id) is not null)
            return new AttachedSlot().InitItemSlot(item);
        Log.Warning($"[Mail] 존재하지 않는 아이템 Id: {item.Id} — 슬롯 표시 생략");
        return null;
    }

    /// <summary>
    /// The currency is found by its string id, and the number is shown as the item's count: an
    /// amount of 1 therefore gets no figure. Without a template row there is no slot, and nothing
    /// is logged.
    /// </summary>
    private static AttachedSlot? AmountSlotFor(string stringId, int amount) =>
        DataManager.Instance.ItemTemplate.Find(stringId) is { } row ? new AttachedSlot().InitItemSlot(new Item(row.Id, amount)) : null;

    private void ShowDetail()
    {
        UiSound.Select();
        // The pattern matches only when a custom text was set. It comes first because such a slot
        // may also hold an item or a spell.
        if (customDetail is var (title, description))
            UIManager.Instance.ShowCustomDetailPopup(title, description);
        else if (currentSpell is not null)
            UIManager.Instance.ShowSpellDetailPopup(currentSpell);
        else if (CurrentItem is not null)
            UIManager.Instance.ShowItemDetailPopup(CurrentItem);
    }
}
