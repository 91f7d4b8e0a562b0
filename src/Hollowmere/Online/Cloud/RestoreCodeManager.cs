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

    private static IBackend Backend => OnlineServices.Required.Backend;

    public static string NormalizeCode(string? raw) => (raw ?? "").Replace("-", "").Replace(" ", "").Trim().ToUpperInvariant();

    /// <summary>A success restarts the game from the boot scene, whatever is on the screen by then.</summary>
    public static async Task<RestoreResult> RedeemAsync(string? rawCode)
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
        try
        {
            return await MarkAndInstall(code, restored).WithinTimeLimit();
        }
        catch (Exception error)
        {
            Log.Warning($"[Restore] 코드 소모 표시 실패(보류): {error.Message}");
            return RestoreResult.NetworkError;
        }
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

    /// <summary>This outlasts the time limit: a mark that is answered late has still used the code up.</summary>
    private static async Task<RestoreResult> MarkAndInstall(string code, UserData restored)
    {
        if (!await Backend.RaiseFlagAsync(Collection, code, ClaimedField))
            return RestoreResult.InvalidCode;

        DataManager.Instance.ApplyRestoredUserData(restored, FirebaseManager.Instance.UserId);
        Log.Info($"[Restore] 복구 완료: {code}");
        GameManager.Instance.ResumeGame();
        UIManager.Instance.ShowMessageAfterSceneLoad(PopupMessageType.RESTORE_SUCCESS);
        Scene.Current.Load(SceneNames.Boot);
        return RestoreResult.Success;
    }
}
