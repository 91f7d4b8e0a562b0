/*
 * Holds the table names as compile-time constants, to be passed as the table argument of lookups
 * such as LocalizationManager.GetLocalizedString. Each constant's value equals its identifier, and
 * changing a value makes lookups ask for a different table.
 */
namespace Hollowmere.Core;

/// <summary>The names of the text tables under content/text.</summary>
public static class TextTables
{
    public const string Localization = "Localization";
    public const string PopupMessage = "PopupMessage";
    public const string ItemName = "ItemName";
    public const string ItemDescription = "ItemDescription";
    public const string SpellName = "SpellName";
    public const string SpellDescription = "SpellDescription";
    public const string StageName = "StageName";
    public const string DungeonName = "DungeonName";
    public const string QuestName = "QuestName";
    public const string QuestDescription = "QuestDescription";
    public const string Dialog = "Dialog";
    public const string Narrative = "Narrative";
}
