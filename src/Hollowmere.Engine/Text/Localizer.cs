using System.Globalization;

namespace Hollowmere.Engine;

/// <summary>Looks texts up in the selected language and fills in their {named} variables.</summary>
public sealed class Localizer(Assets assets)
{
    private readonly HashSet<string> missing = [];

    public event Action? LocaleChanged;

    public Locale Locale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LocaleChanged?.Invoke();
        }
    } = Locale.English;

    public Font Font => assets.Fonts.For(Locale);

    /// <summary>Every "Table/Key" that was asked for and not found.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    public bool Has(string table, string key) => assets.Texts[table].ContainsKey(key);

    public string Get(string table, string key, params ReadOnlySpan<(string Name, object Value)> variables)
    {
        var text = Get(table, key, Locale);
        foreach (var (name, value) in variables)
            text = text.Replace($"{{{name}}}", Convert.ToString(value, CultureInfo.InvariantCulture));
        return text;
    }

    /// <summary>A missing text shows as its key, with one warning.</summary>
    public string Get(string table, string key, Locale locale)
    {
        if (assets.Texts[table].TryGetValue(key, out var entry))
            return entry.Texts[locale.Index];
        if (missing.Add($"{table}/{key}"))
            Log.Warning($"[Text] The table '{table}' has no '{key}'.");
        return key;
    }
}
