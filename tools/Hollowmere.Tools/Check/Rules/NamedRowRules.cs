/*
 * Looks up the names that the code relies on and reports each one that its table lacks. The names
 * come from the constants and enumerations themselves, so a changed value is checked without an
 * edit here, but a new single constant needs its own Require call.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>The rows that the code asks for by name are there.</summary>
public sealed class NamedRowRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var tables = check.Tables;
        // GetFields returns the public fields, and GetValue(null) reads them without an instance,
        // so each public field of ItemIds must be a static string.
        Require(check, tables.Get<ItemData>(), typeof(ItemIds).GetFields().Select(field => (string)field.GetValue(null)!));
        Require(check, tables.Get<ItemData>(), Enum.GetNames<TokenType>());
        Require(check, tables.Get<CharacterData>(), GameConstants.PLAYER_DEFAULT_SHAPE, GameConstants.DEFAULT_MONSTER);
        Require(check, tables.Get<SpellShapeChange>(), GameConstants.DEATH_KNIGHT_FORM_ID);
        Require(check, tables.Get<SpellSummon>(), GameConstants.DEATH_KNIGHT_SKELETON_SPELL_ID);
        Require(check, tables.Get<SummonData>(), GameConstants.DEATH_KNIGHT_SKELETON_UNIT_ID);
        Require(check, tables.Get<QuestData>(), QuestManager.FirstTutorialQuest, QuestManager.LastTutorialQuest);
        Require(check, tables.Get<QuestData>(), QuestManager.DailyLockQuest, Stages.DungeonLockQuest);
        Require(check, tables.Get<QuestData>(), InventoryItemDetailPopup.SellingQuest);
    }

    private static void Require<TRow>(ContentCheck check, NamedTable<TRow> table, params IEnumerable<string> names)
        where TRow : class, INamedRow, new()
    {
        // A missing row has no line to point at, so the error goes to the top of its table.
        foreach (var name in names.Where(name => table.Find(name) is null))
            check.Report(table.Path, 1, 1, $"expected a row '{name}', which the game asks for by name");
    }
}
