using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>The mails that are waiting, fetched once each time that it opens.</summary>
public sealed class MailboxPopup : Popup
{
    private readonly Column contents = Ui.Column();
    private readonly Widget loadingObject = Ui.EmptyNote("MAIL_LOADING").Named("Loading");
    private readonly Widget emptyObject = Ui.EmptyNote("MAIL_EMPTY").Hidden();
    private readonly List<MailRow> rows = [];

    protected override Widget Build() => Screen("MAIL_TITLE", Ui.Stack(Ui.Scroll(contents), loadingObject, emptyObject));

    protected override async void OnCreated()
    {
        var mails = await MailboxManager.FetchUnclaimedMailsAsync();
        if (IsDestroyed)
            return;

        foreach (var mail in mails)
        {
            var row = contents.AddChild(new MailRow(mail).Named($"Mail {rows.Count}"));
            row.OnClick = () => OpenMail(row);
            rows.Add(row);
        }

        loadingObject.SetActive(false);
        UpdateEmptyState();
    }

    private void OpenMail(MailRow row)
    {
        UiSound.Select();
        UIManager.Instance.ShowMailDetailPopup(row.Mail, () =>
        {
            rows.Remove(row);
            row.Destroy();
            UpdateEmptyState();
        });
    }

    private void UpdateEmptyState()
    {
        emptyObject.SetActive(rows.Count == 0);
        LobbyScene.Instance?.SetMailboxButtonActive(rows.Count > 0);
    }
}
