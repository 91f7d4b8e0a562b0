/*
 * Builds the settings card and routes each entry to the manager or popup that handles it. A volume
 * change is stored in DataManager and applied to the audio in the same step. Links and the support
 * mail go out through App. A reset runs only as the confirm popup's callback.
 */
using System.Net;
using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>Volumes, language, the maker's addresses, and the two ways to replace one's progress.</summary>
public sealed class SettingsPopup : Popup
{
    private const string InquirySubject = "Hollowmere! / Inquiry";

    private static DataManager Data => DataManager.Instance;

    protected override Widget Build() => Card("SETTINGS_TITLE", Ui.BareScroll(Ui.Column(
        Ui.Panel(
            new VolumeRow("Music", "SETTINGS_MUSIC", Data.BgmVolume, SetBgmVolume),
            new VolumeRow("Effects", "SETTINGS_EFFECTS", Data.SfxVolume, SetSfxVolume, PlayChangeVolumeSfx)),
        Entry("SETTINGS_LANGUAGE", ClickLanguage, Ui.Label("LANGUAGE").Colored(Theme.Accent)),
        Ui.Heading("SETTINGS_HELP"),
        Entry("SETTINGS_CONTACT", ClickMail),
        Entry("SETTINGS_HOME", ClickHome),
        Entry("SETTINGS_PRIVACY", ClickPrivacy),
        AdManager.Instance.IsPrivacyOptionsRequired ? Entry("SETTINGS_AD_PRIVACY", ClickAdPrivacyOptions) : null,
        Ui.Heading("SETTINGS_PROGRESS"),
        Entry("RESTORE_TITLE", ClickRestoreCode),
        Ui.DangerButton("SETTINGS_RESET", ClickReset))));

    /// <summary>
    /// The two delegates are joined, so the click sound plays before the action and handlers used
    /// here need not play it themselves.
    /// </summary>
    private static ListRow Entry(string key, Action onClick, Label? value = null) =>
        Ui.ListRow(UiSound.Select + onClick, Ui.Label(key).Named("Caption").Growing(), value, Ui.Glyph("Right")).Named(key);

    private static void SetBgmVolume(float volume)
    {
        Data.BgmVolume = volume;
        AudioManager.Instance.ChangeBgmVolume(volume);
    }

    private static void SetSfxVolume(float volume)
    {
        Data.SfxVolume = volume;
        AudioManager.Instance.ChangeSfxVolume(volume);
    }

    /// <summary>
    /// The effects slider calls this on release, so the player hears one sample at the volume just
    /// set.
    /// </summary>
    private static void PlayChangeVolumeSfx() => UiSound.Success();

    private static void ClickLanguage() => UIManager.Instance.ShowPopup(nameof(LanguageSettingPopup));

    private static void ClickRestoreCode() => UIManager.Instance.ShowPopup(nameof(RestoreCodePopup));

    private static void ClickAdPrivacyOptions() => AdManager.Instance.ShowPrivacyOptionsForm();

    private static void ClickHome() => App.Current.OpenLink(GameSettings.HomePageUrl);

    private static void ClickPrivacy() => App.Current.OpenLink(GameSettings.PrivacyPolicyUrl);

    private static void ClickMail()
    {
        // Support reads these, so they are in English whatever the player's language.
        var app = App.Current;
        var body = "Description of the Issue:\n[Please describe the problem in detail. "
            + "Include steps to reproduce it, any error messages, or screenshots if possible.]\n\n\n\n________"
            + $"\n\nDevice Model : {app.Device.Model}\n\nDevice OS : {app.Device.OperatingSystem}"
            + $"\n\nGame Version : v {app.Version}\n\nUser Id : {Data.userData.UserId}\n\n________";
        // Subject and body are escaped separately, since a raw "&" or line break inside them would
        // break up the address.
        app.OpenLink($"mailto:{GameSettings.SupportAddress}?subject={EscapeURL(InquirySubject)}&body={EscapeURL(body)}");
    }

    /// <summary>
    /// UrlEncode writes a space as "+", which a mailto address does not read as a space. A real
    /// plus is already "%2B" by then, so only spaces are replaced: "a + b" becomes "a%20%2B%20b".
    /// </summary>
    private static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private static void ClickReset()
    {
        // The reset button is not made by Entry, so its sound is played here.
        UiSound.Select();
        UIManager.Instance.ShowConfirmPopup(Texts.Get("SETTINGS_RESET_CONFIRM"), StartOver, ButtonStyle.Danger);
    }

    private static void StartOver()
    {
        // The data is reset before the boot scene loads, so that the game starts again from the
        // new state.
        Data.ResetUserData();
        Scene.Current.Load(SceneNames.Boot);
    }
}
