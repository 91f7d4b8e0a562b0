/*
 * Checks the references of stages and their drops, and then the order of the experience table. A
 * stage must have its low monster, while the middle, high and boss cells and the unlock condition
 * may be empty.
 */
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Stages have monsters to fight, drops name things that exist, and the level curve has no gap.</summary>
public sealed class StageRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var monsters = check.Tables.Get<CharacterData>();
        check.Column((StageDataEntity row) => row.BudgetLowMonster).ExpectRowOf(monsters);
        check.Column((StageDataEntity row) => row.BudgetMiddleMonster).IfSet.ExpectRowOf(monsters);
        check.Column((StageDataEntity row) => row.BudgetHighMonster).IfSet.ExpectRowOf(monsters);
        check.Column((StageDataEntity row) => row.BossMonster).IfSet.ExpectRowOf(monsters);
        check.Column((StageDataEntity row) => row.UnlockCondition).IfSet.ExpectRowOf(check.Tables.Get<StageData>());
        check.Column((StageDataEntity row) => row.MaxProgress).Expect(kills => kills >= 1, "at least 1");
        check.Column((StageDropDataEntity row) => row.MonsterStringId).ExpectRowOf(monsters);
        check.Column((StageDropDataEntity row) => row.ItemStringId).ExpectRowOf(check.Tables.Get<ItemData>());
        check.Column((StageDropDataEntity row) => row.BudgetMin).IfSet.ExpectOneOf("Low", "Middle", "High", "Boss");

        var expectedLevel = 1;
        // The counter goes up with each row, right or wrong, so it relies on Expect testing each
        // cell once and in line order. Levels 1, 2, 2, 4 give one error, at the third row; levels
        // 1, 2, 4, 5 give two, since every row after a gap is off by one.
        check.Column((ExpDataEntity row) => row.Level).Expect(level => level == expectedLevel++, "levels in order from 1");
    }
}
