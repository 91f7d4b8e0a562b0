using System.Globalization;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Short ways to the texts and number formats that screens use most.</summary>
public static class Texts
{
    public static string Get(string key, params ReadOnlySpan<(string Name, object Value)> variables) =>
        From(TextTables.Localization, key, variables);

    public static string From(string table, string key, params ReadOnlySpan<(string Name, object Value)> variables) =>
        App.Current.Localizer.Get(table, key, variables);

    public static string ItemName(string stringId) => From(TextTables.ItemName, stringId);

    /// <summary>Empty for an id that has no row.</summary>
    public static string ItemName(int itemId) =>
        DataManager.Instance.ItemTemplate.Find(itemId) is { } row ? ItemName(row.StringId) : "";

    public static string SpellName(string stringId) => From(TextTables.SpellName, stringId);

    public static string StageName(string stringId) => From(TextTables.StageName, stringId);

    public static string QuestName(string stringId) => From(TextTables.QuestName, stringId);

    public static string DungeonName(string stringId) => From(TextTables.DungeonName, stringId);

    public static string Message(PopupMessageType type, params ReadOnlySpan<(string Name, object Value)> variables) =>
        From(TextTables.PopupMessage, type.ToString(), variables);

    public static string Level(int level) => $"Lv {Number(level)}";

    /// <summary>A floor of the spire: 12F.</summary>
    public static string Floor(int floor) => $"{Number(floor)}F";

    /// <summary>A length of time: 02:30.</summary>
    public static string MinutesAndSeconds(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>With thousands separators: 12,500.</summary>
    public static string Amount(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>So much out of so much: 3 / 5.</summary>
    public static string Fraction(long part, long whole) => $"{Number(part)} / {Number(whole)}";

    /// <summary>Without separators: 12500.</summary>
    public static string Number(long number) => number.ToString(CultureInfo.InvariantCulture);
}
