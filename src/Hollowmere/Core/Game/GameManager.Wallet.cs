using Hollowmere.Online;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Core;

// The wallet never refuses and never saves: callers check the balance first and save when they are done.
public sealed partial class GameManager
{
    /// <summary>Raised after any change of gold, gems or energy.</summary>
    public event Action? WalletChanged;

    public void AddGold(int amount, string source)
    {
        Save.Gold = Raised(Save.Gold, amount, MAX_GOLD);
        AnalyticsManager.LogEarnCurrency(AnalyticsManager.CURRENCY_GOLD, amount, source);
        WalletChanged?.Invoke();
    }

    public void ConsumeGold(int amount, string sink)
    {
        Save.Gold = Lowered(Save.Gold, amount);
        AnalyticsManager.LogSpendCurrency(AnalyticsManager.CURRENCY_GOLD, amount, sink);
        WalletChanged?.Invoke();
    }

    public void AddGem(int amount)
    {
        Save.Gem = Raised(Save.Gem, amount, MAX_GEM);
        WalletChanged?.Invoke();
    }

    public void ConsumeGem(int amount)
    {
        Save.Gem = Lowered(Save.Gem, amount);
        WalletChanged?.Invoke();
    }

    /// <summary>Granted energy may exceed the cap, which holds only for the recharge.</summary>
    public void AddEnergy(int amount, string source)
    {
        if (amount > 0)
            ChangeEnergy(amount, source);
    }

    /// <summary>Takes a negative amount as well, as the operator's corrections need.</summary>
    public void ChangeEnergy(int amount, string source)
    {
        Save.Energy = Raised(Save.Energy, amount, int.MaxValue);
        AnalyticsManager.LogEarnCurrency(AnalyticsManager.CURRENCY_ENERGY, amount, source);
        WalletChanged?.Invoke();
    }

    public void ConsumeEnergy(int amount, string sink)
    {
        Save.Energy = Lowered(Save.Energy, amount);
        AnalyticsManager.LogSpendCurrency(AnalyticsManager.CURRENCY_ENERGY, amount, sink);
        WalletChanged?.Invoke();
    }

    private static int Raised(int balance, int amount, int cap) => Math.Clamp(Saturating.Add(balance, amount), 0, cap);

    private static int Lowered(int balance, int amount) => Math.Max(0, Saturating.ToInt((long)balance - amount));

    private static double SecondsSince(long ticks) => ((double)GameTime.UtcNow.Ticks - ticks) / TimeSpan.TicksPerSecond;

    private IEnumerator<Wait> RechargeEnergy()
    {
        if (!Data.dataLoadComplete)
            yield return Wait.Until(() => Data.dataLoadComplete);

        RecoverEnergyFromOffline();
        if (Save.LastEnergyRechargeTimeTicks <= 0)
            Save.LastEnergyRechargeTimeTicks = GameTime.UtcNow.Ticks;

        var alreadyWaited = SecondsSince(Save.LastEnergyRechargeTimeTicks) % ENERGY_RECHARGE_INTERVAL;
        yield return Wait.Seconds(ENERGY_RECHARGE_INTERVAL - (float)alreadyWaited);
        while (true)
        {
            if (Save.Energy < DEFAULT_MAX_ENERGY)
                Recharge(1);

            yield return Wait.Seconds(ENERGY_RECHARGE_INTERVAL);
        }
    }

    private void RecoverEnergyFromOffline()
    {
        if (Data.LoadedAccessTimeTicks <= 0)
            return;

        var away = Math.Min(SecondsSince(Data.LoadedAccessTimeTicks), OFFLINE_LIMIT_HOURS * TimeSpan.SecondsPerHour);
        var points = (int)(away / ENERGY_RECHARGE_INTERVAL);
        if (points > 0)
        {
            // Start-up may already have saved and moved the stamp, so a crash now would lose these points for good.
            Recharge(points);
            Data.SaveUserData();
        }
    }

    private void Recharge(int points)
    {
        if (Save.Energy < DEFAULT_MAX_ENERGY)
            Save.Energy = Raised(Save.Energy, points, DEFAULT_MAX_ENERGY);

        Save.LastEnergyRechargeTimeTicks = GameTime.UtcNow.Ticks;
        WalletChanged?.Invoke();
    }
}
