/*
 * Keeps the hero's essence between zero and its maximum and shows each change in the header.
 * Spending, refunds and regeneration all end in SetEssence, which stores the amount and refreshes
 * the display. InitEssence must run before the rest, because until then the maximum is 0 and
 * nothing can be gained.
 */
using Hollowmere.Core;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// Essence pays for the hero's summons, and is counted in hundredths.
public sealed partial class Player
{
    private const float EssenceRegenInterval = 0.05f;

    private float essenceChargeProgress;

    public int essence { get; private set; }
    public int maxEssence { get; private set; }
    public int supplyCap { get; private set; }
    public int essenceRegenPerSec { get; private set; }

    public int GetDisplayEssence() => GameConstants.GetSummonEssenceDisplayAmount(essence);

    public int GetCurrentSummonSupply() => Spawner.Instance?.GetCurrentSummonSupply(this) ?? 0;

    /// <summary>
    /// Spends no more than there is: a cost of 500 with 300 left takes and logs 300. The shortfall
    /// is not reported, so a caller that needs the full price must compare first.
    /// </summary>
    public void UseEssence(int cost)
    {
        var spent = Math.Min(cost, essence);
        BalanceLogger.LogEssenceSpent(spent);
        SetEssence(essence - spent);
    }

    public void RestoreEssence(int amount, string source)
    {
        if (amount <= 0)
            return;

        // The log gets what really fitted, which is 0 when the essence is full.
        var gained = Math.Min(amount, maxEssence - essence);
        BalanceLogger.LogEssenceGain(source, gained);
        SetEssence(essence + gained);
    }

    private void InitEssence()
    {
        essenceChargeProgress = 0;
        maxEssence = SUMMON_ESSENCE_MAX;
        supplyCap = SUMMON_SUPPLY_CAP;
        essenceRegenPerSec = SUMMON_ESSENCE_REGEN_PER_SEC;
        SetEssence(SUMMON_ESSENCE_SEED);
    }

    private void SetEssence(int amount)
    {
        essence = amount;
        RefreshEssenceUI();
    }

    private void RefreshEssenceUI() => GameManager.Instance.playerInfo?.UpdateEssence(this);

    private IEnumerator<Wait> EssenceRegenRoutine() => Ticks.Every(EssenceRegenInterval, RegenerateEssence);

    private void RegenerateEssence()
    {
        if (dead || !IsBattleGateOpen)
            return;

        // Carries the fraction from tick to tick. At 50 a second a tick adds 2.5: the first grants
        // 2 and keeps 0.5, the next grants 3. Full essence clears the progress, so none is saved
        // up for later.
        essenceChargeProgress = essence < maxEssence ? essenceChargeProgress + essenceRegenPerSec * EssenceRegenInterval : 0;
        var whole = Rounding.Floor(essenceChargeProgress);
        essenceChargeProgress -= whole;
        RestoreEssence(whole, EssenceSource.Regen);
        // Summons come and go without changing the essence, and the header counts them too.
        RefreshEssenceUI();
    }
}
