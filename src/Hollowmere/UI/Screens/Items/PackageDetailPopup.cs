/*
 * Lists what a box holds and, if the caller permits it, opens one from the inventory.
 * InitPackageDetailPopup needs only the template row, so a box can be viewed without being owned.
 * The entry is looked up when the button is clicked; ItemActions then grants the contents, saves
 * and redraws. The popup destroys itself only after a successful opening.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>Shows what a reward box holds and, for one in the bag, opens it.</summary>
public sealed class PackageDetailPopup : Popup
{
    private readonly InventorySlot boxSlot = new();
    private readonly Label boxNameText = Ui.Label().Named("ItemName");
    private readonly Column contents = Ui.Column(2);
    private readonly Button openButton = Ui.MainButton("BTN_OPEN").Hidden();

    private static DataManager Data => DataManager.Instance;

    public void InitPackageDetailPopup(int itemId, bool canOpen)
    {
        // For an unknown id the open button stays hidden, as it was created.
        if (Data.ItemTemplate.Find(itemId) is not { } box)
            return;

        boxSlot.InitInventorySlot(box.Id, 1);
        boxNameText.Bind(TextTables.ItemName, box.StringId);
        openButton.SetActive(canOpen);
        openButton.OnClick = () => ClickOpen(box);
        Frame.Footer.SetActive(canOpen);

        var goods = ItemManager.Instance.GetLargestPackageContents(box.Id);
        contents.With(goods.Count == 0 ? [Ui.EmptyNote()] : goods.Select(ContentRow));
    }

    protected override Widget Build() => Card(
        "PACKAGE_TITLE",
        Ui.Column(new ItemShowcase(boxSlot, boxNameText), Ui.Heading("PACKAGE_CONTENTS"), Ui.Scroll(contents)),
        openButton);

    /// <summary>
    /// The index keeps the row names distinct when the same item appears twice.
    /// </summary>
    private static Widget ContentRow(Item content, int index) => Ui.ListRow(
        () => ClickSlot(content.Id),
        new InventorySlot().InitInventorySlot(content.Id, content.Count),
        Ui.Label(() => Texts.ItemName(content.Id)).Growing()).Named($"Content {index}");

    private static void ClickSlot(int itemId)
    {
        UiSound.Select();
        UIManager.Instance.ShowItemDetailPopup(itemId);
    }

    private void ClickOpen(ItemDataEntity box)
    {
        UiSound.Select();
        // Searched at the click, because the bag may have changed since the card was shown. An
        // equipped entry does not count as a box to open.
        if (Data.userData.inventory.Find(item => item.Id == box.Id && !item.IsEquipped) is not { } entry)
        {
            UIManager.Instance.ShowMessagePopup(PopupMessageType.CANNOT_OPEN_BOX);
            return;
        }

        // TryOpenBox has already told the player why it failed, so this only stops before saving
        // and leaves the popup open.
        if (!ItemActions.TryOpenBox(entry))
            return;

        ItemActions.Complete();
        Destroy();
    }
}
