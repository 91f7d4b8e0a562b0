/*
 * Joins the equipment view and the stat table on one screen and refreshes both together. It also
 * makes the text keys for stat names, which StatTable uses.
 */
using System.Text;

namespace Hollowmere.UI;

/// <summary>The hero's equipment and stats on one screen.</summary>
public sealed class Stats : Popup, IItemScreen
{
    private readonly EquipmentView equipContents = new();
    private readonly StatTable contents = new();

    public static string GetStatLocalizationKey(StatType type) => "STAT_" + ToUpperSnakeCase(type.ToString());

    public void UpdateUI()
    {
        equipContents.UpdateUI();
        contents.UpdateUI();
    }

    public override void ClickClose() => Destroy();

    protected override Widget Build() => Screen("STATS_TITLE", Ui.Column(equipContents, contents.Growing()));

    protected override void OnCreated() => UpdateUI();

    /// <summary>
    /// Puts an underscore before a capital that follows a character other than a capital:
    /// "SpellPower" becomes "SPELL_POWER". Renaming a StatType member therefore changes the key of
    /// its text.
    /// </summary>
    private static string ToUpperSnakeCase(string text)
    {
        var result = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            if (i > 0 && char.IsUpper(text[i]) && !char.IsUpper(text[i - 1]))
                result.Append('_');
            result.Append(char.ToUpperInvariant(text[i]));
        }

        return result.ToString();
    }
}
