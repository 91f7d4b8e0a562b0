using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>How spells, circles and awakenings are called on every screen.</summary>
public static class SpellTexts
{
    /// <summary>Empty for an id that has no row.</summary>
    public static string Name(int spellId) =>
        DataManager.Instance.SpellTemplate.Find(spellId) is { } row ? Texts.SpellName(row.StringId) : "";

    public static string Circle(int circle) => Texts.Get("SPELL_CIRCLE", ("circle", circle));

    public static string AwakeningName(AwakeningType type)
    {
        var key = $"AWAKENING_{type}";
        return App.Current.Localizer.Has(TextTables.Localization, key) ? Texts.Get(key) : type.ToString();
    }

    public static string AwakeningValue(Awakening awakening) =>
        SpellManager.FormatAwakeningSignedValue(awakening.Id, awakening.Value);
}
