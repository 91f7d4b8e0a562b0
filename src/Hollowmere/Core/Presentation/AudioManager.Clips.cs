/*
 * Names the game's music and effects and derives each clip's path from its enum member. A member's
 * name is therefore part of the path, and renaming one means renaming its clip.
 */
namespace Hollowmere.Core;

public sealed partial class AudioManager
{
    /// <summary>The music tracks, named as their clips under Music/.</summary>
    public enum BGM
    {
        Title,
        Lobby,
        Battle,
        Dungeon,
    }

    /// <summary>The sound effects, named as their clips under Effects/.</summary>
    public enum SFX
    {
        PlayerAttack,
        PlayerHit,
        PlayerDead,
        MonsterAttack,
        MonsterHit,
        MonsterDead,
        FireCast,
        FireImpact,
        IceCast,
        IceImpact,
        LightningCast,
        LightningImpact,
        EarthCast,
        EarthImpact,
        WaterCast,
        WaterImpact,
        WindCast,
        WindImpact,
        Buff,
        Heal,
        ShapeChange,
        DropGold,
        Open,
        Select,
        Success,
        Fail,
        NeutralCast,
        NeutralImpact,
        Summon,
        Victory,
        Defeat,
    }

    /// <summary>
    /// Built from the enums themselves, so a new member is listed without a change here.
    /// </summary>
    public static IEnumerable<string> Clips => [.. Enum.GetValues<BGM>().Select(ClipOf), .. Enum.GetValues<SFX>().Select(ClipOf)];

    /// <summary>
    /// BGM.Title gives "Music/Title".
    /// </summary>
    public static string ClipOf(BGM music) => $"Music/{music}";

    public static string ClipOf(SFX effect) => $"Effects/{effect}";
}
