/*
 * Numbers the kinds of progress a quest can count; None is 0, so an unset field reads as None.
 */
namespace Hollowmere.Data;

/// <summary>What a quest counts.</summary>
public enum QuestMissionType
{
    None = 0,
    GetItem = 1,
    MemorizeSpell = 2,
    MonsterKill = 3,
    StageMonsterKill = 4,
    GearEquip = 5,
    LearnSpell = 6,
    LevelUp = 7,
    StageClear = 8,
    StageProgress = 9,
    UseSpell = 10,
    DungeonClear = 11,
    TryEnchant = 12,
    TryAwakening = 13,
    TryFusion = 14,
}
