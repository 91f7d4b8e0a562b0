using Hollowmere.Battle;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Ends a battle whose loot the hero keeps, and shows that loot.</summary>
public class BattleResult : Popup
{
    private readonly SlotGrid contents = Ui.SlotGrid(5).Named("Loot");
    private readonly Column emptyNote = Ui.EmptyNote("BATTLE_NO_LOOT").Hidden();
    private List<RewardLine> displayedRewards = [];

    protected static BattleScene Battle => BattleScene.Instance!;

    public override void ClickClose() => ClickConfirm();

    public void ClickConfirm() => Scene.Current.Load(SceneNames.Lobby);

    protected static Banner TimeUp() => BattleBanner.Setback("BATTLE_TIME_UP");

    protected sealed override Widget Build() => Card(
        null,
        Ui.Column(BuildBanner(), BuildDetails(), Ui.Heading("BATTLE_LOOT"), Ui.Scroll(Ui.Column(contents, emptyNote))),
        Ui.MainButton("BTN_TO_VILLAGE", ClickConfirm).Named("BTN_CONFIRM"));

    protected virtual Banner BuildBanner() => BattleBanner.Triumph("BATTLE_VICTORY", zoom: 3);

    /// <summary>What a dungeon has to say besides its loot.</summary>
    protected virtual Widget? BuildDetails() => null;

    protected override void OnCreated() => Frame.Title.Bind(BattleBanner.PlaceName);

    // A stage grants its loot after this screen has opened, so only now is it known what found no room.
    protected override void Start()
    {
        displayedRewards = RewardLine.BuildDisplayedRewards(Battle.battleRewards, Battle.unobtainedRewards);
        emptyNote.SetActive(displayedRewards.Count == 0);
        contents.Show(displayedRewards.Count, (slot, index) => displayedRewards[index].ShowIn(slot), ClickSlot);

        if (displayedRewards.Exists(line => !line.Obtained))
            UIManager.Instance.ShowMessagePopup(Texts.Get("BATTLE_LOOT_INVENTORY_FULL"));
    }

    private void ClickSlot(int index) => UIManager.Instance.ShowItemDetailPopup(displayedRewards[index].Item);
}
