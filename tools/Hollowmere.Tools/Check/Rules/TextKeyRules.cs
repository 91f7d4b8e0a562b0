/*
 * Pairs the keys in the data tables with the text tables that must hold a text for them. Most
 * checks select a column, narrow it to the rows that need a text and pass it to ExpectText; popup
 * messages are keyed by an enum instead, so their names are compared directly.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>Everything that the player can see by name has its text.</summary>
public sealed class TextKeyRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var items = check.Column((ItemDataEntity row) => row.StringId);
        items.ExpectText(TextTables.ItemName);
        items.Where(row => row.HasDescription).ExpectText(TextTables.ItemDescription);

        var spells = check.Column((SpellDataEntity row) => row.StringId).Where(row => row.Circle > 0);
        spells.ExpectText(TextTables.SpellName);
        spells.ExpectText(TextTables.SpellDescription);
        // An enchant's spell needs a name whatever its circle, even where the filter above leaves
        // that spell out.
        check.Column((EnchantDataEntity row) => row.Spell).ExpectText(TextTables.SpellName);

        check.Column((StageDataEntity row) => row.StringId).ExpectText(TextTables.StageName);
        check.Column((DungeonDataEntity row) => row.StringId).ExpectText(TextTables.DungeonName);
        check.Column((QuestDataEntity row) => row.StringId).ExpectText(TextTables.QuestName);
        check.Column((QuestDataEntity row) => row.StringId).ExpectText(TextTables.QuestDescription);

        // The action decides what this column holds, so each kind of line is looked up in its own
        // text table.
        var lines = check.Column((GameEventDataEntity row) => row.EventActionValue);
        lines.Where(row => row.EventAction == GameEventAction.Dialog).ExpectText(TextTables.Dialog);
        lines.Where(row => row.EventAction == GameEventAction.Narrative).ExpectText(TextTables.Narrative);

        // Only missing texts are found, and with no row to point to, they are reported at the top
        // of the file.
        foreach (var message in Enum.GetNames<PopupMessageType>().Except(check.Assets.Texts[TextTables.PopupMessage].Keys))
            check.Report(TextLibrary.FileOf(TextTables.PopupMessage), 1, 1, $"expected a text for '{message}'");
    }
}
