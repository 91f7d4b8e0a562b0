namespace Hollowmere.Core;

/// <summary>The game's languages, in the order of the text tables' columns.</summary>
public enum LanguageType
{
    Korean = 0,
    English = 1,
    Japanese = 2,
    ChineseSimplified = 3,
    ChineseTraditional = 4,
}
