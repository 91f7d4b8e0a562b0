namespace Hollowmere.UI;

/// <summary>A description under a title of the caller's choosing.</summary>
public sealed class CustomDetailPopup : Popup
{
    public readonly Label descriptionText = Ui.Prose().Named("Description");

    public Label titleText => Frame.Title;

    public void Init(string title, string description) => (titleText.Text, descriptionText.Text) = (title, description);

    protected override Widget Build() => Card(null, Ui.Scroll(descriptionText), OkButton());
}
