/*
 * Shows the bag, with the equipment or the stats above it on the other tabs. ClickTab sets
 * currentTabIndex, and UpdateUI redraws every part from that index, the user data and ItemManager.
 * Slots know only their index in the list, so the item is looked up when a slot is filled and
 * again when it is clicked. Whatever changes the bag must therefore be followed by UpdateUI, as
 * sorting and expanding are.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The bag. Its other two tabs push it down to make room for the equipment or the stats.</summary>
public sealed class Inventory : Popup, IItemScreen
{
    private const int TAB_BAG = 0;
    private const int TAB_EQUIPMENT = 1;
    private const int TAB_STATS = 2;

    private readonly TabStrip tabs;
    private readonly EquipmentView equipContents = new();
    private readonly StatTable statContents = new();
    private readonly Label slotCountText = Ui.Label().Named("SlotCount");
    private readonly TextButton expandButton = Ui.SmallButton("BTN_EXPAND").WithIcon(Ui.Glyph("Plus"));
    private readonly SlotGrid contents = Ui.SlotGrid();
    private readonly Widget emptyNote = Ui.Plaque(Ui.Label("INVENTORY_EMPTY")).Padded(12, 8).Centered();
    /// <summary>
    /// Matches no tab, so that the first ClickTab in OnCreated is not taken for a repeat and does
    /// draw the screen.
    /// </summary>
    private int currentTabIndex = -1;

    /// <summary>
    /// Made here because a field initializer cannot refer to the instance method ClickTab.
    /// </summary>
    public Inventory() => tabs = Ui.Tabs(ClickTab, "INVENTORY_TAB_BAG", "INVENTORY_TAB_EQUIPMENT", "STATS_TITLE");

    private static ItemManager Items => ItemManager.Instance;
    private static List<Item> Entries => DataManager.Instance.userData.inventory;

    public void UpdateUI()
    {
        tabs.Selected = currentTabIndex;
        UpdateEquipInfoUI();
        UpdateStatInfoUI();
        UpdateInventoryInfoUI();
    }

    protected override Widget Build() => Screen(
        "INVENTORY_TITLE",
        Ui.Column(
            tabs,
            equipContents,
            statContents,
            Ui.Row(
                Ui.Pill(slotCountText),
                Ui.Spacer(),
                expandButton,
                Ui.SmallButton("BTN_SORT", ClickSort).WithIcon(Ui.Glyph("Sort"))),
            Ui.Stack(Ui.Scroll(contents), emptyNote).Growing()));

    protected override void OnCreated()
    {
        expandButton.OnClick = ClickExpand;
        ClickTab(TAB_BAG);
    }

    /// <summary>
    /// The grid can have more slots than the bag has items; an index past the end hands ShowEntry
    /// null.
    /// </summary>
    private static void FillSlot(InventorySlot slot, int index) => slot.ShowEntry(Entries.ElementAtOrDefault(index));

    /// <summary>
    /// Does nothing for an empty slot or for an item whose id has no template row.
    /// </summary>
    private static void ClickSlot(int index)
    {
        if (Entries.ElementAtOrDefault(index) is not { } item || DataManager.Instance.ItemTemplate.Find(item.Id) is not { } row)
            return;

        if (row.Type == ItemType.RewardBox)
            UIManager.Instance.ShowPackageDetailPopup(item.Id, canOpen: true);
        else
            UIManager.Instance.ShowInventoryItemDetailPopup(item);
    }

    private void UpdateEquipInfoUI()
    {
        equipContents.SetActive(currentTabIndex == TAB_EQUIPMENT);
        equipContents.UpdateUI();
    }

    private void UpdateStatInfoUI()
    {
        statContents.SetActive(currentTabIndex == TAB_STATS);
        statContents.UpdateUI();
    }

    private void UpdateInventoryInfoUI()
    {
        slotCountText.Text = Texts.Fraction(Entries.Count, Items.MaxInventorySize);
        slotCountText.Color = Entries.Count < Items.MaxInventorySize ? Theme.Text : Theme.Bad;
        expandButton.SetActive(Items.CanExpandInventory);
        emptyNote.SetActive(Entries.Count == 0);
        // Shows the free places as well, and never cuts off items beyond the capacity: 43 items in
        // a bag of 40 get 43 slots. The count above turns to the bad colour once the bag is full,
        // at 40.
        contents.Show(Math.Max(Items.MaxInventorySize, Entries.Count), FillSlot, ClickSlot);
    }

    private void ClickTab(int index)
    {
        UiSound.Select();
        if (index == currentTabIndex)
            return;

        currentTabIndex = index;
        UpdateUI();
    }

    private void ClickSort()
    {
        UiSound.Select();
        // The sorted bag is saved first and then redrawn, since each index may now stand for
        // another item.
        Items.SortInventory();
        DataManager.Instance.SaveUserData();
        UpdateUI();
    }

    private void ClickExpand()
    {
        UiSound.Select();
        // The button is hidden only when UpdateUI runs, so the limit is tested again at the click.
        if (!Items.CanExpandInventory)
            return;

        var price = Texts.Get("GOLD_AMOUNT_FORMAT", ("amount", Texts.Amount(Items.GetInventoryExpandPrice())));
        // Nothing is bought yet: Expand is handed over as the popup's callback.
        UIManager.Instance.ShowConfirmPopup($"{Texts.Get("INVENTORY_EXPAND_CONFIRM")}\n\n{price}", Expand);
    }

    private void Expand()
    {
        // A false answer is reported as a lack of gold and leaves the screen as it was.
        if (!Items.TryExpandInventory())
        {
            UIManager.Instance.Refuse(PopupMessageType.NOT_ENOUGH_GOLD);
            return;
        }

        UiSound.Success();
        UpdateUI();
        // Sets the new capacity against the highest one possible, not against the number of items
        // held.
        var size = $"{Texts.Number(Items.MaxInventorySize)}/{Texts.Number(GameConstants.MAX_INVENTORY_SIZE)}";
        UIManager.Instance.ShowToast($"{Texts.Get("INVENTORY_EXPAND_SUCCESS")} ({size})");
    }
}
