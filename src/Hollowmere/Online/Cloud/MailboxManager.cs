using Hollowmere.Core;

namespace Hollowmere.Online;

/// <summary>Lists the operator's mails and claims them. A mail is marked first and granted afterwards, so never twice.</summary>
public static class MailboxManager
{
    private const string ClaimedField = "claimed";
    private const string ClaimedAtField = "claimedAt";

    /// <summary>How a claim ended.</summary>
    public enum ClaimResult
    {
        Success,
        InventoryFull,
        NetworkError,
        Expired,
        UpdateRequired,
        Error,
    }

    private static string? MailsRef => FirebaseManager.Instance.UserId is { Length: > 0 } userId ? $"mailboxes/{userId}/mails" : null;

    private static IBackend Backend => OnlineServices.Required.Backend;

    /// <summary>This game's claims that wait for the backend, by mail id.</summary>
    private static Dictionary<string, Task<ClaimResult>> Running => Singleton<Dictionary<string, Task<ClaimResult>>>.Current ??= [];

    public static bool IsExpired(MailItem? mail) => mail?.expireAt <= GameTime.UtcNow;

    /// <summary>Never fails: it gives the mails that could be read.</summary>
    public static async Task<List<MailItem>> FetchUnclaimedMailsAsync()
    {
        var mails = new List<MailItem>();
        if (!FirebaseManager.Instance.MailboxAvailable || MailsRef is not { } collection)
            return mails;
        try
        {
            foreach (var document in await Backend.QueryDocumentsAsync(collection, ClaimedField, false).WithinTimeLimit())
            {
                var mail = ReadMail(document);
                if (!IsExpired(mail))
                    mails.Add(mail);
            }
        }
        catch (Exception error)
        {
            Log.Warning($"[Mail] 우편 조회 실패: {error.Message}");
        }

        return mails;
    }

    /// <summary>The claim of the mail that is waiting for the backend, if there is one.</summary>
    public static Task<ClaimResult>? RunningClaim(MailItem mail) => Running.GetValueOrDefault(mail.id);

    /// <summary>A mail that is being claimed already is not marked again: the caller joins the claim that runs.</summary>
    /// <param name="giveUp">
    /// Asked once the backend has let the time limit pass: whether to stop waiting and answer <see cref="ClaimResult.NetworkError"/>.
    /// A caller with nobody left to tell keeps waiting, so that a late answer is granted. By default the claim gives up.
    /// </param>
    public static Task<ClaimResult> ClaimMailAsync(MailItem? mail, Func<bool>? giveUp = null)
    {
        if (mail is not null && Running.TryGetValue(mail.id, out var running))
            return running;

        var claim = Claim(mail, giveUp ?? (() => true));
        if (mail is not null && !claim.IsCompleted)
            Running[mail.id] = claim;
        return claim;
    }

    private static async Task<ClaimResult> Claim(MailItem? mail, Func<bool> giveUp)
    {
        if (mail is null)
            return ClaimResult.Error;
        if (IsExpired(mail))
            return ClaimResult.Expired;
        if (!MailRewardApplier.TryParse(mail.rewardsJson, out var rewards))
            return ClaimResult.Error;
        if (!MailRewardApplier.SupportsAll(rewards))
            return ClaimResult.UpdateRequired;
        if (!MailRewardApplier.HasSpaceFor(rewards))
            return ClaimResult.InventoryFull;
        if (MailsRef is not { } collection)
            return ClaimResult.Error;

        try
        {
            return await MarkAndGrant(collection, mail, rewards, giveUp);
        }
        finally
        {
            Running.Remove(mail.id);
        }
    }

    /// <summary>Only the answer decides, so a mail is never used up without its grant, nor granted after it was given up.</summary>
    private static async Task<ClaimResult> MarkAndGrant(string collection, MailItem mail, MailRewardList rewards, Func<bool> giveUp)
    {
        FlagMark mark;
        bool raised;
        try
        {
            mark = new FlagMark(collection, mail.id, ClaimedField, ClaimedAtField, "[Mail]");
            raised = await mark.RaisedAsync(giveUp);
        }
        catch (Exception error)
        {
            Log.Warning($"[Mail] 수령 표시 실패(보류): {error.Message}");
            return ClaimResult.NetworkError;
        }

        if (!raised)
            return ClaimResult.Error;

        // The bag may have filled while the mark was on its way; the mail then waits for room, unclaimed.
        if (!MailRewardApplier.HasSpaceFor(rewards))
        {
            await mark.LowerAsync();
            return ClaimResult.InventoryFull;
        }

        MailRewardApplier.ApplyParsed(rewards, "mail");
        return ClaimResult.Success;
    }

    private static MailItem ReadMail(Document document) => new(
        document.Id,
        document.GetText("title") ?? "",
        document.GetText("body") ?? "",
        document.GetText("rewardsJson") ?? "",
        document.GetTimestamp("createdAt") ?? DateTime.MinValue,
        document.GetTimestamp("expireAt"));
}
