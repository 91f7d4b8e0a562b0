/*
 * Shows how far the spawner's budget has risen towards the boss threshold. The gauge is hidden
 * until Setup finds a spawner that uses a budget; it then adds one mark per tier and stores where
 * each belongs. Refresh, called every frame by the battle display, moves the bar and lights the
 * marks. Track lays out the bar and the marks over it.
 */
using Hollowmere.Battle;

namespace Hollowmere.UI;

/// <summary>The spawner's budget, with a mark where each tier of monsters starts to come.</summary>
public sealed class ThreatGauge : Row
{
    private const int BOSS_TIER = 3;

    private readonly Bar gauge = Ui.Bar("Violet");
    private readonly Track track;
    private readonly Sprite? tierActiveSprite = Sprite.Load("UI/Battle/TierLit");
    private readonly Sprite? tierInactiveSprite = Sprite.Load("UI/Battle/Tier");
    private readonly Color bossActiveColor = Color.Red;
    private readonly Color bossInactiveColor = Theme.Muted;
    private readonly List<TierPointer> pointers = [];
    private Spawner? spawner;
    private int maxBudget;

    public ThreatGauge()
    {
        // Track holds this same list, so marks that Setup adds later are arranged without being
        // handed over again.
        track = new Track(gauge, pointers).Growing();
        this.On(Theme.Picture("Pill")).Padded(5, 1, 2, 1).With(Ui.Note("BATTLE_THREAT"), track).Hidden();
    }

    public void Setup()
    {
        // In a battle without a budget the spawner field stays null, which keeps the gauge hidden
        // and makes Refresh return at once.
        if (Spawner.Instance is not { UsesBudgetSystem: true } budgeted)
            return;

        spawner = budgeted;
        // Kept at 1 or more, because both the bar and the marks divide by it.
        maxBudget = Math.Max(1, budgeted.BossBudgetThreshold);
        // Covers tiers 0 to 3, and skips those for which the spawner has no monster.
        foreach (var tier in Enumerable.Range(0, BOSS_TIER + 1).Where(budgeted.TierHasMonster))
        {
            var image = Ui.Image(tier == BOSS_TIER ? Sprite.Load("UI/Battle/Boss") : tierInactiveSprite).Named($"Tier {tier}");
            var threshold = budgeted.GetTierThreshold(tier);
            // A threshold of 50 in a budget of 200 gives a share of 0.25; one above the maximum is
            // held at the right end.
            pointers.Add(new TierPointer(tier, threshold, Math.Clamp((float)threshold / maxBudget, 0, 1), track.AddChild(image)));
        }

        SetActive(true);
        Refresh();
    }

    public void Refresh()
    {
        if (spawner is null)
            return;

        gauge.Value = (float)spawner.CurrentBudget / maxBudget;
        foreach (var pointer in pointers)
        {
            // Worked out afresh each time, so a mark goes dark again if the budget falls below its
            // threshold.
            var lit = spawner.CurrentBudget >= pointer.Threshold;
            // The boss mark keeps its own picture and changes tint, while the others swap
            // pictures.
            if (pointer.Tier == BOSS_TIER)
                pointer.Image.Tint = lit ? bossActiveColor : bossInactiveColor;
            else
                pointer.Image.Sprite = lit ? tierActiveSprite : tierInactiveSprite;
        }
    }

    private sealed record TierPointer(int Tier, int Threshold, float Share, Image Image);

    /// <summary>The bar, set in far enough that a pointer on either end of it still fits.</summary>
    private sealed class Track : Widget
    {
        private const int PointerRoom = 12;

        private readonly Bar bar;
        private readonly List<TierPointer> pointers;

        public Track(Bar bar, List<TierPointer> pointers)
        {
            this.bar = AddChild(bar.Margins(left: PointerRoom / 2, right: PointerRoom / 2).Anchored(Align.Stretch, Align.Center));
            this.pointers = pointers;
        }

        protected override void ArrangeContent(Rect room)
        {
            bar.Arrange(room);
            // Leaves half a mark's width free at either end, to match the bar's margins. In a room
            // 112 wide the length is 100, so a share of 0.5 puts the mark at 50 and its centre at
            // 56, the middle of the bar.
            var length = room.Width - PointerRoom;
            foreach (var pointer in pointers)
                pointer.Image.Arrange(room with { X = room.X + (int)(pointer.Share * length), Width = PointerRoom });
        }
    }
}
