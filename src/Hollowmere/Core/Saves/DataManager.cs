using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Core;

/// <summary>Owns the player's record and the tables. The record can be replaced whole, so never keep a reference to it.</summary>
public sealed partial class DataManager : Component
{
    public const int CURRENT_USER_DATA_VERSION = 2;

    private readonly SaveFile saveFile = new(App.Current.Files, App.Current.DataFolder, App.Current.Prefs);

    /// <summary>Until this is set the record is a blank, which a quit after a failed start must not write over the save.</summary>
    private bool isRecordInstalled;

    /// <summary>Set while a file that could not be read may hold a better record than ours. It is not replaced meanwhile.</summary>
    private bool awaitsUnreadSave;

    /// <summary>Start-up could read the side files, so they hold nothing that our record lacks.</summary>
    private bool areCopiesKnown;

    /// <summary>A better record that a save found on the disk. Nothing is written until it has been taken up.</summary>
    private UserData? recordToAdopt;

    public static DataManager Instance => Singleton.FindOrCreate<DataManager>();

    public UserData userData { get; private set; } = new();

    public bool dataLoadComplete { get; private set; }

    /// <summary>Set when a save failed verification and gives way to a new player; the lobby reports it once and clears it.</summary>
    public bool SaveVerifyFailed { get; set; }

    /// <summary>Set while start-up could not read a save, which is left alone and tried again; the lobby reports it once.</summary>
    public bool SaveReadFailed { get; set; }

    /// <summary>When the record had last been saved as it was loaded, before start-up's own saves moved the stamp.</summary>
    public long LoadedAccessTimeTicks { get; private set; }

    protected override void Awake() => Object.Persistent = true;

    protected override void Start()
    {
        LocalizationManager.Instance.ChangeLanguage(Language);
        LoadUserData();
        dataLoadComplete = true;
        QuestManager.Instance.EnsureDailyQuests();
    }

    // Saves happen deep inside actions, and the rest of such an action must not be done to another record.
    protected override void LateUpdate()
    {
        if (recordToAdopt is not null)
            Adopt(recordToAdopt);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveUserData();
    }

    protected override void OnApplicationQuit() => SaveUserData();

    /// <summary>Returns whether the record reached the disk. A newer one on the disk is adopted at the end of the frame.</summary>
    public bool SaveUserData()
    {
        if (!isRecordInstalled || recordToAdopt is not null || (awaitsUnreadSave && !SettleUnreadSave()))
            return false;

        var main = saveFile.ReadMain();
        if (!GameTime.IsAnchored && main.Record is { } onDisk && GameTime.UtcNow.Ticks < SaveRepair.StampOf(onDisk))
        {
            recordToAdopt = onDisk;
            return false;
        }

        return Write(main);
    }

    public void ResetUserData()
    {
        Log.Info("리셋 유저 데이터");
        Install(new UserData
        {
            UserId = userData.UserId,
            // Without the old stamp, a device clock that is behind would make the old file look newer and bring it back.
            LastAccessTimeTicks = userData.LastAccessTimeTicks,
            DataVersion = CURRENT_USER_DATA_VERSION,
            Energy = DEFAULT_MAX_ENERGY,
            Level = 1,
            stageProgress = [.. StageTemplate.Entities.Take(1).Select(stage => new Stage(stage.Id, 0, 0))],
            memorizedSpells = new MemorizedSpells
            {
                Attack = EmptySlots(MAX_MEMORIZE_ATTACK_SPELL),
                Buff = EmptySlots(MAX_MEMORIZE_BUFF_SPELL),
                HP = EmptySlots(MAX_MEMORIZE_HP_SPELL),
                MP = EmptySlots(MAX_MEMORIZE_MP_SPELL),
                Cure = EmptySlots(MAX_MEMORIZE_CURE_SPELL),
            },
        });
        SaveUserData();
    }

    /// <summary>Installs a record fetched with a restore code, and returns whether it reached the disk.</summary>
    public bool ApplyRestoredUserData(UserData restored, string? signedInUserId = null)
    {
        saveFile.KeepCopyBeforeRestore();
        restored.UserId = string.IsNullOrEmpty(signedInUserId) ? userData.UserId : signedInUserId;
        // As in a reset: should this write fail, the old file must not look newer at the next one.
        restored.LastAccessTimeTicks = Math.Max(SaveRepair.StampOf(restored), userData.LastAccessTimeTicks);
        Install(restored);
        recordToAdopt = null;
        awaitsUnreadSave = false;

        // The player asked for this record, so it replaces the file however new that is.
        if (!Write(saveFile.ReadMain()))
            return false;

        Log.Info("[Restore] 세이브 교체 완료 (기존 세이브는 .before-restore 로 보존)");
        return true;
    }

    public void MergeInventoryStacks() => SaveRepair.MergeInventoryStacks(userData.inventory, ItemTemplate);

    private static List<int> EmptySlots(int count) => [.. Enumerable.Repeat(MemorizedSpells.EmptySlot, count)];

    private void LoadUserData()
    {
        var found = saveFile.Load();
        if (found.IsUnreadable)
        {
            // A scanner or a backup program often holds a file for only a moment.
            found = saveFile.Load();
        }

        awaitsUnreadSave = found.IsUnreadable;
        areCopiesKnown = !found.IsCopyUnreadable;
        if (found.Record is null)
        {
            // A file that could not be read is neither verified nor set aside, so the player is told the one thing that is true.
            if (found.IsUnreadable)
                SaveReadFailed = true;
            else if (found.IsDamaged)
                HandleInvalidSave();

            ResetUserData();
            return;
        }

        Install(found.Record);
        LoadedAccessTimeTicks = userData.LastAccessTimeTicks;
        if (found.IsCopy)
        {
            Log.Warning("[Save] 메인 세이브 손상/누락 — 복구본(.tmp/.bak)에서 로드합니다.");
            SaveUserData();
        }
    }

    /// <summary>The file itself is set aside by the write that replaces it.</summary>
    private void HandleInvalidSave()
    {
        Log.Warning("[Save] 세이브 검증 실패 — 원본을 .invalid로 보존하고 새 데이터로 시작합니다.");
        SaveVerifyFailed = true;
    }

    /// <summary>Tries the unread files again. Returns true once it is certain that they hold nothing to keep.</summary>
    private bool SettleUnreadSave()
    {
        var found = saveFile.Load();
        awaitsUnreadSave = found.IsUnreadable;
        if (awaitsUnreadSave && areCopiesKnown)
        {
            // The main file may never be readable again, and what is played meanwhile should not go with it.
            userData.LastAccessTimeTicks = GameTime.UtcNow.Ticks;
            saveFile.WriteBesideMainFile(userData);
        }

        if (awaitsUnreadSave)
            return false;

        SaveReadFailed = false;
        if (found.Record is null)
        {
            // What could not be read turned out damaged, and the write that follows sets it aside.
            if (found.IsDamaged)
                HandleInvalidSave();

            return true;
        }

        SaveVerifyFailed = false;
        recordToAdopt = found.Record;
        return false;
    }

    private bool Write(SaveReading main)
    {
        userData.LastAccessTimeTicks = GameTime.UtcNow.Ticks;
        return saveFile.WriteUserDataFileAtomic(userData, main);
    }

    private void Install(UserData record)
    {
        SaveRepair.EnsureUserDataDefaults(record, ItemTemplate);
        userData = record;
        isRecordInstalled = true;
    }

    private void Adopt(UserData record)
    {
        recordToAdopt = null;
        Install(record);
        GameManager.Instance.ResumeGame();
        Scene.Current.Load(SceneNames.Boot);
        UIManager.Instance.ShowMessageAfterSceneLoad(PopupMessageType.DATA_RELOAD);
    }
}
