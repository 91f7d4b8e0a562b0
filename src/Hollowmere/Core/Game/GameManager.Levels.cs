/*
 * Turns experience into levels. AddExp banks the amount, then CheckAndProcessLevelUp spends it
 * level by level against the ExpTemplate row of the current level, and tells events, analytics and
 * quests of each one.
 */
using System.Globalization;
using Hollowmere.Battle;
using Hollowmere.Data;
using Hollowmere.Online;

namespace Hollowmere.Core;

public sealed partial class GameManager
{
    private const int NoRequirement = -1;
    private const float LevelUpEffectLifetime = 2f;
    private static readonly Vector2 LevelUpTextOffset = new(0, 1.3f);

    /// <summary>
    /// A row holds the cost of leaving its level, so a table ending at level 9 allows level 10. The
    /// last row must therefore have the highest level.
    /// </summary>
    public int GetMaxLevel() => Data.ExpTemplate.Entities is [.., var last] ? last.Level + 1 : 1;

    /// <summary>The experience that leads on from a level, or -1 when nothing does.</summary>
    public int GetRequiredExpForLevel(int level) =>
        Data.ExpTemplate.Entities.FirstOrDefault(row => row.Level == level)?.RequiredExp ?? NoRequirement;

    public int GetNextLevelRequiredExp() => GetRequiredExpForLevel(Save.Level);

    public float GetExpProgress()
    {
        var required = GetNextLevelRequiredExp();
        // Shows a full bar when no level follows, and avoids dividing by a requirement of 0.
        return required > 0 ? Math.Clamp((float)Save.Exp / required, 0, 1) : 1;
    }

    public void AddExp(int amount)
    {
        if (amount <= 0 || Save.Level >= GetMaxLevel())
            return;

        Save.Exp = Saturating.Add(Save.Exp, amount);
        CheckAndProcessLevelUp();
    }

    private void CheckAndProcessLevelUp()
    {
        // The cost is read anew for each level: 250 experience against costs of 100 and 120 gives
        // two levels and leaves 30.
        while (GetNextLevelRequiredExp() is var required and not NoRequirement && Save.Exp >= required)
        {
            Save.Level++;
            Save.Exp -= required;
            var level = Save.Level.ToString(CultureInfo.InvariantCulture);
            GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.LevelReached, level);
            AnalyticsManager.LogLevelUp(Save.Level);
            if (player is { dead: false } hero)
            {
                hero.ResetStat();
                hero.Refill();
                ShowLevelUpVFX(hero.Position);
            }

            QuestManager.Instance.CheckLevelUpQuest();
        }

        player?.RefreshPlayerInfo();
    }

    private static void ShowLevelUpVFX(Vector2 position)
    {
        Template.Load("VFX/LevelUpVFX").ShowAt(position, LevelUpEffectLifetime);
        // Like the MP and Lv tags, the caption reads the same in every language.
        DamageText.Show(Template.Load("VFX/LevelUpText"), position + LevelUpTextOffset, "Level Up!");
    }
}
