/*
 * Checks the references between the dungeon tables, first for ordinary dungeons and then, in
 * CheckSpire, for the spire. Names of dungeons, items and monsters must be rows of their own
 * tables. Difficulties, floor ranges and reward keys are no StringIds, so they are compared with
 * the cells of the table that defines them.
 */
using System.Text.RegularExpressions;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>The dungeon tables agree with each other, and use only the words that the game knows.</summary>
public sealed partial class DungeonRules : IContentRules
{
    /// <summary>
    /// Both the ordinary and the spire monster pools use these words, and the comparison is
    /// case-sensitive: "boss" is reported.
    /// </summary>
    private static readonly string[] Tiers = ["Low", "Mid", "High", "Boss"];

    public void Check(ContentCheck check)
    {
        var dungeons = check.Tables.Get<DungeonData>();
        var items = check.Tables.Get<ItemData>();
        var monsters = check.Tables.Get<CharacterData>();
        check.Column((DungeonDifficultyDataEntity row) => row.DungeonStringId).ExpectRowOf(dungeons);
        check.Column((DungeonRewardDataEntity row) => row.DungeonStringId).ExpectRowOf(dungeons);
        check.Column((DungeonRewardDataEntity row) => row.ItemStringId).ExpectRowOf(items);
        check.Column((DungeonRotationDataEntity row) => row.DungeonStringId).ExpectRowOf(dungeons);
        check.Column((DungeonRotationDataEntity row) => row.BonusItem).ExpectRowOf(items);
        check.Column((DungeonRotationDataEntity row) => row.DayOfWeek).ExpectOneOf("Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat");
        check.Column((DungeonDropDataEntity row) => row.DungeonStringId).ExpectRowOf(dungeons);
        check.Column((DungeonDropDataEntity row) => row.MonsterStringId).ExpectRowOf(monsters);
        check.Column((DungeonDropDataEntity row) => row.ItemStringId).ExpectRowOf(items);
        check.Column((DungeonMonsterPoolDataEntity row) => row.MonsterStringId).ExpectRowOf(monsters);
        check.Column((DungeonMonsterPoolDataEntity row) => row.Tier).ExpectOneOf(Tiers);
        // The pair of dungeon and difficulty has to exist, not just the difficulty: one that only
        // another dungeon offers is reported.
        check.Column((DungeonMonsterPoolDataEntity row) => row.Difficulty).Expect(
            (difficulty, row) => check.Tables.Get<DungeonDifficultyData>().Entities
                .Any(offered => offered.DungeonStringId == row.DungeonStringId && offered.Difficulty == difficulty),
            "a difficulty of this dungeon in DungeonDifficultyData");
        CheckSpire(check, monsters);
    }

    private static void CheckSpire(ContentCheck check, CharacterData monsters)
    {
        var ranges = check.Tables.Get<DungeonSpireFloorData>().Entities.Select(row => row.FloorRange);
        // A RewardKey points at the Difficulty column of the rewards and not at a StringId, so
        // ExpectRowOf cannot check it.
        var rewardKeys = check.Tables.Get<DungeonRewardData>().Entities.Select(row => row.Difficulty);
        check.Column((DungeonSpireFloorDataEntity row) => row.FloorRange)
            .Expect(range => FloorRange().IsMatch(range), "floors as 1-10 or 51+");
        check.Column((DungeonSpireFloorRewardDataEntity row) => row.RewardKey)
            .Expect(key => rewardKeys.Contains(key), "a Difficulty of DungeonRewardData");
        // The text must equal a FloorRange of the floor table exactly. If that table has 1-10, a
        // pool row with 1-5 is reported, although its floors lie inside the range.
        check.Column((DungeonSpireMonsterPoolDataEntity row) => row.FloorRange).ExpectOneOf([.. ranges]);
        check.Column((DungeonSpireMonsterPoolDataEntity row) => row.Tier).ExpectOneOf(Tiers);
        check.Column((DungeonSpireMonsterPoolDataEntity row) => row.MonsterStringId).ExpectRowOf(monsters);
    }

    /// <summary>
    /// Digits, then either a hyphen with more digits or a plus sign: 1-10 and 51+ match, while 51
    /// and 1- do not.
    /// </summary>
    [GeneratedRegex(@"^\d+(-\d+|\+)$")]
    private static partial Regex FloorRange();
}
