using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>The save file and its side files. Whichever step of a write fails, a sound copy remains.</summary>
public sealed class SaveFile(IFileSystem files, string folder, Prefs prefs)
{
    public const string FileName = "UserData.txt";
    public const string SignedSavePrefKey = "SaveSignedOnce";

    private const int SIGNED_SAVE_VERSION = 2;

    private string userDataFilePath { get; } = Path.Combine(folder, FileName);
    private string TempFilePath => userDataFilePath + ".tmp";
    private string BackupFilePath => userDataFilePath + ".bak";
    private string InvalidFilePath => userDataFilePath + ".invalid";
    private string BeforeRestoreFilePath => userDataFilePath + ".before-restore";

    private bool HasSignedBefore => prefs.GetInt(SignedSavePrefKey, 0) == 1;

    /// <summary>The main file, or else the newest copy that verifies.</summary>
    public SaveReading Load()
    {
        var main = ReadMain();
        if (main.Record is not null)
            return main;

        var temp = Read(TempFilePath);
        var copy = temp.Record is not null ? temp : Read(BackupFilePath);
        var isCopyUnreadable = temp.IsUnreadable || copy.IsUnreadable;
        return new SaveReading(
            copy.Record, IsCopy: copy.Record is not null, main.IsDamaged, main.IsUnreadable || isCopyUnreadable, isCopyUnreadable);
    }

    public SaveReading ReadMain() => Read(userDataFilePath);

    /// <summary>Returns whether the record is now the main file.</summary>
    public bool WriteUserDataFileAtomic(UserData record, SaveReading main)
    {
        // A file that is only locked is probably the last sound save, and must not be set aside like a damaged one.
        if (main.IsUnreadable)
        {
            WriteBesideMainFile(record);
            return false;
        }

        var isMainVerified = main.Record is not null;

        // An interrupted save may have left its only copy in the temporary file, which is about to be overwritten.
        if (!isMainVerified && Read(TempFilePath).Record is not null)
        {
            if (!PromoteTempFile(isMainVerified: false))
                return false;

            isMainVerified = true;
        }

        if (!WriteTempFile(record) || !PromoteTempFile(isMainVerified))
            return false;

        if (!HasSignedBefore)
        {
            prefs.SetInt(SignedSavePrefKey, 1);
            prefs.Save();
        }

        return true;
    }

    /// <summary>Keeps the record in the side files alone, where loading finds it while the main file cannot be read.</summary>
    public void WriteBesideMainFile(UserData record)
    {
        try
        {
            if (Read(TempFilePath).Record is not null)
                files.Move(TempFilePath, BackupFilePath);

            WriteTempFile(record);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"[Save] 세이브 파일 교체 실패: {error.Message}");
        }
    }

    public void KeepCopyBeforeRestore()
    {
        try
        {
            if (files.Exists(userDataFilePath))
                files.Copy(userDataFilePath, BeforeRestoreFilePath);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"[Restore] 기존 세이브 백업 실패: {error.Message}");
        }
    }

    private SaveReading Read(string path)
    {
        try
        {
            if (!files.Exists(path))
                return default;

            return TryParseVerifiedSave(files.ReadText(path), out var record)
                ? new SaveReading(record)
                : new SaveReading(IsDamaged: true);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"[Save] 세이브 읽기 실패 ({path}): {error.Message}");
            return new SaveReading(IsUnreadable: true);
        }
    }

    private bool TryParseVerifiedSave(string text, [NotNullWhen(true)] out UserData? record)
    {
        record = null;
        if (!SaveSignature.TryUnwrap(text, out var payload, out var hasSignature))
            return false;

        try
        {
            record = UserDataJson.Read(payload);
            var predatesSigning = record.DataVersion < SIGNED_SAVE_VERSION && !HasSignedBefore;
            return hasSignature || predatesSigning;
        }
        catch (JsonException error)
        {
            Log.Warning($"[Save] 세이브 파싱 실패: {error.Message}");
            return false;
        }
    }

    private bool WriteTempFile(UserData record)
    {
        try
        {
            files.WriteText(TempFilePath, SaveSignature.Wrap(UserDataJson.Write(record)));
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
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
                files.Move(userDataFilePath, BackupFilePath);
            else if (!QuarantineMainFile())
                return false;

            files.Move(TempFilePath, userDataFilePath);
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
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
            if (files.Exists(userDataFilePath))
            {
                KeepEarlierQuarantine();
                files.Copy(userDataFilePath, InvalidFilePath);
                files.Delete(userDataFilePath);
            }

            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"[Save] 원본 보존 실패: {error.Message}");
            return false;
        }
    }

    /// <summary>The first file set aside is often the one that matters, so it takes a number instead of being replaced.</summary>
    private void KeepEarlierQuarantine()
    {
        if (files.Exists(InvalidFilePath))
        {
            var numbered = Enumerable.InfiniteSequence(1, 1).Select(number => $"{InvalidFilePath}.{number}");
            files.Move(InvalidFilePath, numbered.First(path => !files.Exists(path)));
        }
    }
}
