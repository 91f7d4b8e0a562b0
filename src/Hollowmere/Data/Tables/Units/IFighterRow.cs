namespace Hollowmere.Data;

/// <summary>The columns that characters and summons have in common.</summary>
public interface IFighterRow
{
    int Level { get; }
    int Health { get; }
    int Mana { get; }
    int AttackMin { get; }
    int AttackMax { get; }
    int Armor { get; }
    int MoveSpeed { get; }
    int AttackSpeed { get; }
    AttackType AttackType { get; }
    float AttackRange { get; }
    float StatusBarOffsetY { get; }
}
