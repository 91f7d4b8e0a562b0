using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Announces the circle that the player has just reached.</summary>
public sealed class GrantCirclePopup : Popup
{
    private readonly int circle = DataManager.Instance.userData.Circle;

    protected override Widget Build() => Card(
        "GRANT_CIRCLE_TITLE",
        Ui.Column(
            Ui.Inset(Ui.Stack(SpellArt.Image("Sigil"), new CircleMedal(circle))),
            Ui.Label(() => SpellTexts.Circle(circle)).Large().Outlined().Colored(Theme.Accent).CenterText().Named("NewCircle"),
            Ui.Label("GRANT_CIRCLE_INFO").CenterText()),
        OkButton());
}
