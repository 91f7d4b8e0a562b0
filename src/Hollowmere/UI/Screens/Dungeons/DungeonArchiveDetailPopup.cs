namespace Hollowmere.UI;

/// <summary>The archive's door, which lists its rewards from the surest to the rarest.</summary>
public sealed class DungeonArchiveDetailPopup : DungeonDetailPopup
{
    private readonly Column rewardContents = Ui.Inset().Named("Rewards");

    protected override Widget BuildDetails() => Ui.Column(Ui.Heading("DUNGEON_CLEAR_REWARD"), rewardContents);

    protected override void OnInit() => BuildRewardPreview();

    private void BuildRewardPreview() => rewardContents.With(Rewards
        .OrderByDescending(row => row.Guaranteed)
        .ThenByDescending(row => row.DropRate)
        .Select(row => new DungeonRewardSlot().InitRewardSlot(row)));
}
