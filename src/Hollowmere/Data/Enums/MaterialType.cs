/*
 * Gives each material an explicit number, so lines may be reordered, but renumbering changes what
 * a stored number means.
 */
namespace Hollowmere.Data;

/// <summary>What an item is made of.</summary>
public enum MaterialType
{
    Gold = 0,
    Stone = 1,
    Wood = 2,
    Iron = 3,
    Silver = 4,
    Cloth = 5,
    Paper = 6,
    Organic = 7,
    Arcana = 8,
    Mythril = 9,
    Eternal = 10,
    BossUnique = 11,
    Steel = 12,
    Leather = 13,
    Bone = 14,
    Scale = 15,
    Crystal = 16,
    Bronze = 17,
}
