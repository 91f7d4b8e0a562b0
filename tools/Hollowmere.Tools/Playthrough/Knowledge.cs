/*
 * Answers questions about the running game by reading its singletons: the data tables, the save
 * they carry, and the quest and item managers. Nothing is cached, so an answer holds only until
 * the game next changes. Sequences such as the open stages and the worn items are lazy, and read
 * the save again each time they are enumerated.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>What the player could read off the screens, taken from the save and the tables. It is only ever read.</summary>
internal static class Knowledge
{
    public static DataManager Tables => DataManager.Instance;

    public static UserData Save => Tables.userData;

    /// <summary>The furthest stage that is open.</summary>
    public static StageDataEntity Frontier => OpenStages.Last();

    /// <summary>
    /// Keeps the table's row order, which is why the last of them counts as the frontier. With no
    /// stage in the save, the frontier throws.
    /// </summary>
    public static IEnumerable<StageDataEntity> OpenStages =>
        Tables.StageTemplate.Entities.Where(row => Save.FindStage(row.Id) is not null);

    /// <summary>
    /// Looks only at the first quest in progress, and is null between quests.
    /// </summary>
    public static QuestDataEntity? CurrentQuest =>
        QuestManager.Instance.inProgressQuests is [var id, ..] ? Tables.QuestTemplate.Find(id) : null;

    /// <summary>
    /// Both lists must be empty, because a quest that waits to be accepted is not yet in progress.
    /// </summary>
    public static bool IsCampaignOver => QuestManager.Instance is { unacceptedQuests: [], inProgressQuests: [] };

    public static IEnumerable<Item> Worn => Save.inventory.Where(item => item.IsEquipped);

    public static int FreeSlots => ItemManager.Instance.MaxInventorySize - Save.inventory.Count;

    /// <summary>
    /// Goes group by group in enum order, and drops the slots whose id finds no spell row.
    /// </summary>
    public static IEnumerable<SpellDataEntity> Memorized =>
        Enum.GetValues<MemorizeType>().SelectMany(Save.memorizedSpells.SlotsOf)
            .Select(Tables.SpellTemplate.Find).OfType<SpellDataEntity>();

    public static int NumberOf(StageDataEntity stage) => Tables.StageTemplate.IndexOf(stage.Id) + 1;

    public static string[] MonstersOf(StageDataEntity stage) =>
        [stage.BudgetLowMonster, stage.BudgetMiddleMonster, stage.BudgetHighMonster, stage.BossMonster];

    public static ItemDataEntity RowOf(Item item) => Tables.ItemTemplate.Find(item.Id)!;

    public static int Owned(string item) => ItemManager.Instance.GetTotalItemCountByStringId(item);

    public static bool Knows(SpellDataEntity spell) => Save.FindSpell(spell.Id) is not null;

    public static int StacksOf(SpellDataEntity spell) => Save.FindSpell(spell.Id)?.StackCount ?? 0;

    public static bool IsOpen(LobbyMenu menu) => LobbyScene.IsMenuUnlocked(menu);

    public static bool IsDone(string quest) => QuestManager.Instance.IsLockQuestCompleted(quest);
}
