/*
 * Creates the two mail popups and fills each through its Init method as soon as it is
 * instantiated.
 */
using Hollowmere.Online;

namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowMailDetailPopup(MailItem mail, Action? onClaimed) =>
        InstantiatePopup<MailDetailPopup>().InitMailDetailPopup(mail, onClaimed);

    public void ShowMailReceivedPopup(string rewardsJson) => InstantiatePopup<MailReceivedPopup>().InitMailReceivedPopup(rewardsJson);
}
