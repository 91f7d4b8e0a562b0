namespace Hollowmere.Battle;

/// <summary>The scene's spell service: the spell book, the loadout and awakening, and every cast in battle.</summary>
public sealed partial class SpellManager : Component
{
    public static SpellManager Instance => Singleton.FindOrCreate<SpellManager>();
}
