namespace Hollowmere.UI;

/// <summary>The lines of a spell's card, from top to bottom.</summary>
public enum SpellDescriptionType
{
    Name = 0,
    Circle = 1,
    Element = 2,
    MPCost = 3,
    EssenceCost = 4,
    SupplyCost = 5,
    Material = 6,
    Cooldown = 7,
    EnchantParts = 8,
    EnchantEffect = 9,
    DescriptionText = 10,
    AwakeningEffects = 11,
}
