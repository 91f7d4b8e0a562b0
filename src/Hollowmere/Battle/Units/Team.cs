namespace Hollowmere.Battle;

/// <summary>The two sides of a battle. A summon fights for its summoner's.</summary>
public enum Team
{
    Player,
    Enemy,
}
