/*
 * Shows the loot gathered so far in a grid of fixed size and redraws it as the battle goes on.
 * Creation fills the grid and then subscribes to the battle's drop event; each drop rebuilds the
 * whole list, and destruction unsubscribes.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.UI;

/// <summary>The pouch: what has dropped so far. The battle goes on behind it.</summary>
public sealed class BattleRewardPopup : Popup
{
    private const int GridHeight = 208;

    private readonly BattleScene battle = BattleScene.Instance!;
    private readonly SlotGrid contents = Ui.SlotGrid(5).Named("Loot");
    private List<RewardLine> displayedRewards = [];

    protected override Widget Build() => Card(
        "BATTLE_POUCH",
        Ui.Column(Ui.Note("BATTLE_POUCH_HINT").CenterText(), Ui.Scroll(contents).Set(view => view.MaxHeight = GridHeight)),
        OkButton());

    protected override void OnCreated()
    {
        Fill();
        battle.OnItemDropped += OnItemDropped;
    }

    /// <summary>
    /// Uses the battle held since construction, so the handler leaves the same object it joined,
    /// whatever BattleScene.Instance is by then.
    /// </summary>
    protected override void OnDestroy() => battle.OnItemDropped -= OnItemDropped;

    private void OnItemDropped(Item item) => Fill();

    private void Fill()
    {
        displayedRewards = RewardLine.BuildDisplayedRewards(battle.battleRewards, unobtained: []);
        contents.Show(DEFAULT_BATTLE_REWARD_POUCH_SIZE, FillSlot, ClickSlot);
    }

    private void FillSlot(InventorySlot slot, int index)
    {
        // The grid has the pouch's size, not the loot's: with three lines, slots 0 to 2 are filled
        // and the rest are left alone.
        if (index < displayedRewards.Count)
            displayedRewards[index].ShowIn(slot);
    }

    private void ClickSlot(int index)
    {
        if (index < displayedRewards.Count)
            UIManager.Instance.ShowItemDetailPopup(displayedRewards[index].Item);
    }
}
