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

    /// <summary>
    /// A claim can end after the list that it came from was closed, or opened again: the mail leaves whichever list is
    /// open, and with none the lobby asks the backend whether its button should stay.
    /// </summary>
    private static void Forget(MailItem mail)
    {
        if (UIManager.Instance.FindPopup<MailboxPopup>() is { } open)
            open.RemoveRow(mail);
        else
            LobbyScene.Instance?.UpdateMailboxButton();
    }

    private void OpenMail(MailRow row)
    {
        UiSound.Select();
        UIManager.Instance.ShowMailDetailPopup(row.Mail, () => Forget(row.Mail));
    }

    private void RemoveRow(MailItem mail)
    {
        foreach (var row in rows.FindAll(row => row.Mail.id == mail.id))
        {
            rows.Remove(row);
            row.Destroy();
        }

        UpdateEmptyState();
    }

    private void UpdateEmptyState()
    {
        emptyObject.SetActive(rows.Count == 0);
        LobbyScene.Instance?.SetMailboxButtonActive(rows.Count > 0);
    }
}
