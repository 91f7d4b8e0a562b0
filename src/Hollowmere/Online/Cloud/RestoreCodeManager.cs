using System.Text.Json;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Online;

/// <summary>Replaces the player's record with the one that the operator keeps under a code, once for each code.</summary>
public static class RestoreCodeManager
{
    public const int MinCodeLength = 8;

    private const string Collection = "restores";
    private const string ClaimedField = "claimed";

    /// <summary>How a redemption ended.</summary>
    public enum RestoreResult
    {
        Success,
        InvalidCode,
        Expired,
        InvalidData,
        NetworkError,
    }

    public static string NormalizeCode(string? raw) => (raw ?? "").Replace("-", "").Replace(" ", "").Trim().ToUpperInvariant();

    /// <summary>The redemption that this game started last, while it is still going.</summary>
    public static Task<RestoreResult>? Running => Singleton<Task<RestoreResult>>.Current is { IsCompleted: false } running ? running : null;

    private static IBackend Backend => OnlineServices.Required.Backend;

    /// <summary>A success restarts the game from the boot scene, whatever is on the screen by then.</summary>
    /// <param name="giveUp">
    /// Asked once the backend has let the time limit pass over the mark: whether to stop waiting and answer
    /// <see cref="RestoreResult.NetworkError"/>. A caller with nobody left to tell keeps waiting, since a success tells the
    /// player itself. By default the redemption gives up.
    /// </param>
    public static Task<RestoreResult> RedeemAsync(string? rawCode, Func<bool>? giveUp = null)
    {
        var redemption = Redeem(rawCode, giveUp ?? (() => true));
        Singleton<Task<RestoreResult>>.Current = redemption;
        return redemption;
    }

    private static async Task<RestoreResult> Redeem(string? rawCode, Func<bool> giveUp)
    {
        var code = NormalizeCode(rawCode);
        if (code.Length < MinCodeLength || !code.All(char.IsAsciiLetterOrDigit))
            return RestoreResult.InvalidCode;
        if (!await Connect())
            return RestoreResult.NetworkError;

        Document? document;
        try
        {
            document = await Backend.GetDocumentAsync(Collection, code).WithinTimeLimit();
        }
        catch (Exception error)
        {
            WarnOfFailedRead(error.Message);
            return RestoreResult.NetworkError;
        }

        var verdict = ReadRecord(document, out var restored);
        if (restored is null)
            return verdict;

        bool raised;
        try
        {
            raised = await new FlagMark(Collection, code, ClaimedField, null, "[Restore]").RaisedAsync(giveUp);
        }
        catch (Exception error)
        {
            Log.Warning($"[Restore] 코드 소모 표시 실패(보류): {error.Message}");
            return RestoreResult.NetworkError;
        }

        return raised ? Install(code, restored) : RestoreResult.InvalidCode;
    }

    private static async Task<bool> Connect()
    {
        var cloud = FirebaseManager.Instance;
        if (cloud.FirebaseAvailable)
            return true;

        Log.Info("[Restore] Firebase 미연결 — 초기화 재시도");
        await cloud.RetryInitializeAsync();
        if (!cloud.FirebaseAvailable)
            Log.Warning("[Restore] Firebase 사용 불가(오프라인 또는 초기화 실패) — 복구 보류");
        return cloud.FirebaseAvailable;
    }

    private static void WarnOfFailedRead(string message)
    {
        Log.Warning($"[Restore] 조회 실패: {message}");
        if (message.Contains("PermissionDenied", StringComparison.OrdinalIgnoreCase)
            || message.Contains("PERMISSION_DENIED", StringComparison.OrdinalIgnoreCase))
        {
            Log.Warning($"[Restore] 권한 거부 — {Collection} 컬렉션의 보안 규칙이 게시되었는지 확인하세요.");
        }
    }

    private static RestoreResult ReadRecord(Document? document, out UserData? restored)
    {
        restored = null;
        try
        {
            if (document is null || document.GetFlag(ClaimedField) is true)
                return RestoreResult.InvalidCode;
            if (document.GetTimestamp("expireAt") <= GameTime.UtcNow)
                return RestoreResult.Expired;
            if (document.GetText("saveJson") is not { Length: > 0 } json)
                return RestoreResult.InvalidData;
            restored = UserDataJson.Read(json);
            return RestoreResult.Success;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Warning($"[Restore] 세이브 파싱 실패: {error.Message}");
            return RestoreResult.InvalidData;
        }
    }

    /// <summary>Only a mark that the backend has answered gets here, so no record is replaced after a failure was shown.</summary>
    private static RestoreResult Install(string code, UserData restored)
    {
        DataManager.Instance.ApplyRestoredUserData(restored, FirebaseManager.Instance.UserId);
        Log.Info($"[Restore] 복구 완료: {code}");
        GameManager.Instance.ResumeGame();
        UIManager.Instance.ShowMessageAfterSceneLoad(PopupMessageType.RESTORE_SUCCESS);
        Scene.Current.Load(SceneNames.Boot);
        return RestoreResult.Success;
    }
}
