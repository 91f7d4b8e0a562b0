namespace Hollowmere.Battle;

/// <summary>Where regained essence came from, as the balance log tells it apart.</summary>
public static class EssenceSource
{
    public const string Regen = "regen";
    public const string Hit = "hit";
    public const string Death = "death";
}
