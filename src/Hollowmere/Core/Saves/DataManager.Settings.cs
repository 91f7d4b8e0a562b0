namespace Hollowmere.Core;

// These belong to the device rather than to the player, so they are not in the save.
public sealed partial class DataManager
{
    private const string KEY_LANGUAGE = "Language";
    private const string KEY_BGM_VOLUME = "BgmVolume";
    private const string KEY_SFX_VOLUME = "SfxVolume";
    private const string KEY_SHOW_QUEST_DOT = "ShowQuestDot";
    private const string KEY_LOOP_ATTACK_SPELLS = "LoopAttackSpells";
    private const string KEY_DUNGEON_DIFFICULTY_PREFIX = "DungeonDifficulty_";

    public int Language
    {
        get => Prefs.GetInt(KEY_LANGUAGE, LocalizationManager.Instance.GetLanguage());
        set => Prefs.SetInt(KEY_LANGUAGE, value);
    }

    public float BgmVolume
    {
        get => Prefs.GetFloat(KEY_BGM_VOLUME, 1);
        set => Prefs.SetFloat(KEY_BGM_VOLUME, value);
    }

    public float SfxVolume
    {
        get => Prefs.GetFloat(KEY_SFX_VOLUME, 1);
        set => Prefs.SetFloat(KEY_SFX_VOLUME, value);
    }

    /// <summary>1 keeps the lobby's quest badge on until the player has looked at a new quest.</summary>
    public int ShowQuestDot
    {
        get => Prefs.GetInt(KEY_SHOW_QUEST_DOT, 0);
        set => Prefs.SetInt(KEY_SHOW_QUEST_DOT, value);
    }

    public bool LoopAttackSpells
    {
        get => Prefs.GetInt(KEY_LOOP_ATTACK_SPELLS, 0) == 1;
        set => Prefs.SetInt(KEY_LOOP_ATTACK_SPELLS, value ? 1 : 0);
    }

    private static Prefs Prefs => App.Current.Prefs;

    public int GetDungeonDifficultyIndex(string dungeonStringId) =>
        Prefs.GetInt(KEY_DUNGEON_DIFFICULTY_PREFIX + dungeonStringId, 0);

    public void SetDungeonDifficultyIndex(string dungeonStringId, int index) =>
        Prefs.SetInt(KEY_DUNGEON_DIFFICULTY_PREFIX + dungeonStringId, index);
}
