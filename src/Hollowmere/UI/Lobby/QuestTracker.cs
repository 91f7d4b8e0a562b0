/*
 * Shows the first quest in progress, with its name and either its progress or a note that the
 * reward is ready. The constructor only lays out the two labels, which stay blank until Refresh
 * fills them; LobbyScene calls it from UpdateQuestDot.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The lobby's way into the quests. It names the campaign quest at hand, so that the next step is always in sight.</summary>
public sealed class QuestTracker : Button
{
    private readonly Label titleText = Ui.Label().Lines(1).Named("QuestName").Growing();
    private readonly Label stateText = Ui.Label().Lines(1).Named("QuestState");

    public QuestTracker()
    {
        Skin = Theme.Skin("RowChosen");
        var heading = Ui.Row(Ui.Label("QUESTS_TITLE").Colored(Theme.Accent).Growing(), stateText);
        AddChild(Ui.Row(5, Ui.Image("Icons/Menu/Quest"), Ui.Column(0, heading, titleText).Growing()).Padded(6, 6, 9, 7));
    }

    public void Refresh()
    {
        var quests = QuestManager.Instance;
        // The pattern takes the first id and fails on an empty list, in which case the name gives
        // way to a muted notice and the state is blanked.
        if (quests.inProgressQuests is not [var questId, ..])
        {
            titleText.Bind(TextTables.Localization, "QUEST_NONE").Colored(Theme.Muted);
            stateText.Text = "";
            return;
        }

        var quest = DataManager.Instance.QuestTemplate.Find(questId)!;
        // Progress is looked up as a campaign quest, so the first id in the list has to belong to
        // one with a progress record.
        var progress = quests.GetQuestProgress(questId, QuestCategory.Campaign)!.Progress;
        titleText.Bind(TextTables.QuestName, quest.StringId).Colored(Theme.Text);
        // With a goal of 10, a progress of 9 is shown as a fraction, while 10 or more reads as
        // ready.
        if (progress >= quest.MissionGoal)
            stateText.Bind(TextTables.Localization, "QUEST_REWARD_READY").Colored(Theme.Good);
        else
            stateText.Colored(Theme.Muted).Text = Texts.Fraction(progress, quest.MissionGoal);
    }
}
