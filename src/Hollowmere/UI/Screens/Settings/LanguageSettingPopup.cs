/*
 * Lists each LanguageType value as a row and applies the one clicked: the choice is stored in
 * DataManager, handed to LocalizationManager and then marked in the rows.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Lets the player choose a language, which every open screen takes at once.</summary>
public sealed class LanguageSettingPopup : Popup
{
    private readonly List<LanguageList> rows = [];

    protected override Widget Build() => Card("SETTINGS_LANGUAGE", BuildLanguageList(), OkButton());

    private Column BuildLanguageList()
    {
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            var index = (int)language;
            var ownName = LocalizationManager.Instance.GetLocalizedStringForLanguage(TextTables.Localization, "LANGUAGE", index);
            var row = new LanguageList().Named($"Language {index}");
            rows.Add(row.InitLanguageList(ownName, index == DataManager.Instance.Language, () => OnClickLanguage(index)));
        }

        return Ui.Column(rows);
    }

    private void OnClickLanguage(int index)
    {
        UiSound.Select();
        DataManager.Instance.Language = index;
        LocalizationManager.Instance.ChangeLanguage(index);
        // Rows are added in enum order but looked up by enum value, so the values must run 0, 1, 2
        // and so on without gaps.
        rows.ForEach(row => row.SetSelected(row == rows[index]));
    }
}
