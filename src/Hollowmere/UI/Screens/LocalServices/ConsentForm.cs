using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Asks whether ads may be shown: once by itself, and again from the settings as the privacy options.</summary>
public sealed class ConsentForm : AnsweringPopup
{
    private readonly Label footnote = Ui.Note("CONSENT_CHANGE_LATER").CenterText().Named("Footnote");

    public Task<bool?> AskFirstTime() => Outcome;

    public Task<bool?> AskAgain(bool isAllowed)
    {
        Frame.Title.Bind(TextTables.Localization, "SETTINGS_AD_PRIVACY");
        footnote.Bind(TextTables.Localization, isAllowed ? "CONSENT_NOW_ALLOWED" : "CONSENT_NOW_REFUSED").Colored(Theme.Accent);
        return Outcome;
    }

    // Neither answer is the brighter button: the choice is the player's.
    protected override Widget Build() => Card(
        "CONSENT_TITLE",
        Ui.Column(Ui.Inset(Ui.Image("UI/Offers/energy_ad"), Ui.Label("CONSENT_BODY"), Ui.Note("CONSENT_DATA")), footnote),
        Ui.Button("CONSENT_REFUSE", Answers(false)),
        Ui.Button("CONSENT_ALLOW", Answers(true)));
}
