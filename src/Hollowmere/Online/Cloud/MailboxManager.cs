using Hollowmere.Core;

namespace Hollowmere.Online;

/// <summary>Lists the operator's mails and claims them. A mail is marked first and granted afterwards, so never twice.</summary>
public static class MailboxManager
{
    private const string ClaimedField = "claimed";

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

    public static async Task<ClaimResult> ClaimMailAsync(MailItem? mail)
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
            return await MarkAndGrant(collection, mail, rewards).WithinTimeLimit();
        }
        catch (Exception error)
        {
            Log.Warning($"[Mail] 수령 표시 실패(보류): {error.Message}");
            return ClaimResult.NetworkError;
        }
    }

    /// <summary>This outlasts the time limit: a mark that is answered late has still used the mail up.</summary>
    private static async Task<ClaimResult> MarkAndGrant(string collection, MailItem mail, MailRewardList rewards)
    {
        if (!await Backend.RaiseFlagAsync(collection, mail.id, ClaimedField, "claimedAt"))
            return ClaimResult.Error;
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
