namespace Hollowmere.UI;

/// <summary>The help texts. Each one's key is "TIP_" and its name.</summary>
public enum TipType
{
    MEMORIZE_ATTACK = 0,
    MEMORIZE_HP = 1,
    MEMORIZE_MP = 2,
    MEMORIZE_SUMMON = 3,
    MEMORIZE_BUFF = 4,
    MEMORIZE_SHAPE_CHANGE = 5,
    MEMORIZE_TRIGGER = 6,
}
