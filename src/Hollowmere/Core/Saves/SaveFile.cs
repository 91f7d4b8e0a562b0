using System.Text.Json;
using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>The save file and its side files. Whichever step of a write fails, a sound copy remains.</summary>
public sealed class SaveFile(IFileSystem files, string folder, Prefs prefs)
{
    public const string FileName = "UserData.txt";
    public const string SignedSavePrefKey = "SaveSignedOnce";

    private const int SIGNED_SAVE_VERSION = 2;

    private string MainFilePath { get; } = Path.Combine(folder, FileName);
    private string TempFilePath => MainFilePath + ".tmp";
    private string BackupFilePath => MainFilePath + ".bak";
    private string InvalidFilePath => MainFilePath + ".invalid";
    private string BeforeRestoreFilePath => MainFilePath + ".before-restore";

    private bool HasSignedBefore => prefs.GetInt(SignedSavePrefKey, 0) == 1;

    /// <summary>The main file, or else the newest copy that verifies.</summary>
    public SaveReading Load()
    {
        var main = Read(MainFilePath);
        if (main.Record is not null)
        {
            return main;
        }

        var temp = Read(TempFilePath);
        var copy = temp.Record is not null ? temp : Read(BackupFilePath);
        return new SaveReading(
            copy.Record,
            IsCopy: copy.Record is not null,
            main.IsDamaged,
            main.IsUnreadable || temp.IsUnreadable || copy.IsUnreadable);
    }

    /// <summary>The record in the main file, if it is there and verifies.</summary>
    public UserData? ReadMain() => Read(MainFilePath).Record;

    /// <summary>Returns whether the record is now the main file.</summary>
    public bool Write(UserData record, bool isMainVerified)
    {
        // An interrupted save may have left its only copy in the temporary file, which is about to be overwritten.
        if (!isMainVerified && Read(TempFilePath).Record is not null)
        {
            if (!PromoteTempFile(isMainVerified: false))
            {
                return false;
            }

            isMainVerified = true;
        }

        if (!WriteTempFile(SaveSignature.Wrap(UserDataJson.Write(record))) || !PromoteTempFile(isMainVerified))
        {
            return false;
        }

        if (!HasSignedBefore)
        {
            prefs.SetInt(SignedSavePrefKey, 1);
            prefs.Save();
        }

        return true;
    }

    public void KeepCopyBeforeRestore()
    {
        try
        {
            if (files.Exists(MainFilePath))
            {
                files.Copy(MainFilePath, BeforeRestoreFilePath);
            }
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Warning($"[Restore] 기존 세이브 백업 실패: {error.Message}");
        }
    }

    private static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    private SaveReading Read(string path)
    {
        try
        {
            if (!files.Exists(path))
            {
                return default;
            }

            var record = ParseVerifiedSave(files.ReadText(path));
            return new SaveReading(record, IsDamaged: record is null);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Warning($"[Save] 세이브 읽기 실패 ({path}): {error.Message}");
            return new SaveReading(IsUnreadable: true);
        }
    }

    private UserData? ParseVerifiedSave(string text)
    {
        if (!SaveSignature.TryUnwrap(text, out var payload, out var hasSignature))
        {
            return null;
        }

        try
        {
            var record = UserDataJson.Read(payload);
            var predatesSigning = record.DataVersion < SIGNED_SAVE_VERSION && !HasSignedBefore;
            return hasSignature || predatesSigning ? record : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"[Save] 세이브 파싱 실패: {error.Message}");
            return null;
        }
    }

    private bool WriteTempFile(string content)
    {
        try
        {
            files.WriteText(TempFilePath, content);
            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"[Save] 임시 세이브 기록 실패 — 저장 취소(기존 세이브 유지): {error.Message}");
            return false;
        }
    }

    private bool PromoteTempFile(bool isMainVerified)
    {
        try
        {
            if (isMainVerified)
            {
                files.Move(MainFilePath, BackupFilePath);
            }
            else if (!QuarantineMainFile())
            {
                return false;
            }

            files.Move(TempFilePath, MainFilePath);
            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"[Save] 세이브 파일 교체 실패: {error.Message}");
            return false;
        }
    }

    /// <summary>A file that we cannot verify may still be someone's only save: it gives way only once it has been copied.</summary>
    private bool QuarantineMainFile()
    {
        try
        {
            if (files.Exists(MainFilePath))
            {
                files.Copy(MainFilePath, InvalidFilePath);
                files.Delete(MainFilePath);
            }

            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Warning($"[Save] 원본 보존 실패: {error.Message}");
            return false;
        }
    }
}
