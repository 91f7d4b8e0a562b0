/*
 * Shows one quest's name and description on a card with an OK button. The two labels exist from
 * construction, Build places them in the card, and InitQuestDetailPopup binds them.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>A quest's title and what it asks for, on a sheet of parchment.</summary>
public sealed class QuestDetailPopup : Popup
{
    private readonly Label questTitleText = Ui.Label().Colored(Theme.Accent).Named("QuestName");
    private readonly Label questDescriptionText = Ui.Statement().Colored(Theme.DarkText).Set(label => label.Shadow = null);

    public void InitQuestDetailPopup(string questStringId)
    {
        // One string id keys both tables, so a quest needs an entry under it in each.
        questTitleText.Bind(TextTables.QuestName, questStringId);
        questDescriptionText.Bind(TextTables.QuestDescription, questStringId);
    }

    protected override Widget Build() => Card(
        "QUEST_DETAIL_TITLE",
        Ui.Column(
            Ui.Row(Ui.Image("Icons/Menu/Quest"), questTitleText).Centered(),
            Ui.Stack(questDescriptionText).On(Theme.Picture("Parchment")).Padded(5, 2)),
        OkButton());
}
