/*
 * Builds one row of the mailbox list from a mail: an icon, the title and, when the mail has an
 * expiry, a pill with the time left. That time is worked out once in the constructor and does not
 * count down.
 */
using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>A mail's title, and the time that it had left when the list was opened.</summary>
public sealed class MailRow : ListRow
{
    private const int TitleLines = 2;

    public MailRow(MailItem mail)
    {
        Mail = mail;
        var titleText = Ui.Label(() => mail.title).Verbatim().Lines(TitleLines).Named("Title").Growing();
        var subText = mail.expireAt is { } expiry ? TimeLeft(expiry - GameTime.UtcNow) : null;
        Cells.With(Ui.Image("Icons/Menu/Mailbox"), titleText, subText);
    }

    public MailItem Mail { get; }

    private static Row TimeLeft(TimeSpan left)
    {
        // The first matching arm wins and smaller units are cut off: 49 h 30 min gives "2d 1h", 59
        // seconds gives "0m".
        var text = left switch
        {
            { Ticks: <= 0 } => "0m",
            { Days: > 0 } => $"{left.Days}d {left.Hours}h",
            { Hours: > 0 } => $"{left.Hours}h {left.Minutes}m",
            _ => $"{left.Minutes}m",
        };
        return Ui.Pill(Ui.Glyph("Clock"), Ui.Note(() => text).Lines(1)).Named("TimeLeft");
    }
}
