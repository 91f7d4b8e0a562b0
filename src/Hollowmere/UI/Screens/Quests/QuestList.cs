/*
 * Lays out one quest row and fills it from the quest's string id, progress and goal. The
 * constructor places the widgets; InitQuestList then sets their state and looks up the reward. The
 * owner of the row attaches the click handlers of the claim button and the reward slot.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>One row of the quest screen: the task and its reward, over a progress bar that gives way to a claim button.</summary>
public sealed class QuestList : ListRow
{
    public readonly TextButton claimButton = Ui.SmallButton("QUEST_CLAIM", style: ButtonStyle.Main);
    public readonly InventorySlot reward = new InventorySlot().Named("Reward").Anchored(Align.End, Align.Start);

    private readonly Label questNameText = Ui.Label().Colored(Theme.Accent).Named("QuestName");
    private readonly Label descriptionText = Ui.Label();
    private readonly Bar progressSlider = Ui.Bar("Teal").Tall(13);
    private readonly Label progressText = Ui.Digits().Centered().Named("Progress");

    public QuestList() => Cells.With(Ui.Column(
        Ui.Row(Ui.Column(1, questNameText, descriptionText).Growing(), reward),
        progressSlider.With(progressText),
        claimButton).Padded(1, 1, 1, 2).Growing());

    /// <param name="questName">The quest's string id.</param>
    public void InitQuestList(string questName, int progress, int goal)
    {
        // Reaching the goal exactly counts as finished: 5 of 5 shows the button, 4 of 5 the bar.
        var unfinished = progress < goal;
        Chosen = !unfinished;
        claimButton.SetActive(!unfinished);
        progressSlider.SetActive(unfinished);
        // The cast comes before the division, as 4 / 5 in integers would be 0 instead of 0.8.
        progressSlider.Value = (float)progress / goal;
        progressText.Text = Texts.Fraction(progress, goal);
        questNameText.Bind(TextTables.QuestName, questName);
        descriptionText.Bind(TextTables.QuestDescription, questName);

        var data = DataManager.Instance;
        var quest = data.QuestTemplate.Find(questName)!;
        // A reward item that is not in the table leaves the slot with NoItem.
        reward.InitInventorySlot(data.ItemTemplate.Find(quest.RewardItem)?.Id ?? InventorySlot.NoItem, quest.RewardItemCount);
    }
}
