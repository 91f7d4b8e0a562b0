/*
 * Works out the label's text afresh each second from the saved recharge time, in a routine that
 * OnEnable starts, so no counter is kept here that could drift.
 */
using System.Globalization;
using Hollowmere.Core;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.UI;

/// <summary>Makes the label that it is added to count down to the next point of energy.</summary>
public sealed class EnergyTimer : Component
{
    private Label energyRechargeTimeText => (Label)Object;

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        Log.Info("에너지 타이머 코루틴 시작");
        while (true)
        {
            var ticks = (double)GameTime.UtcNow.Ticks - DataManager.Instance.userData.LastEnergyRechargeTimeTicks;
            // The remainder drops the intervals that have already passed. If the interval were 300
            // seconds, 750 elapsed seconds would leave a remainder of 150, and 300 - 150 = 150
            // reads 02:30.
            var timeUntilNextEnergy = ENERGY_RECHARGE_INTERVAL - (ticks / TimeSpan.TicksPerSecond % ENERGY_RECHARGE_INTERVAL);
            energyRechargeTimeText.Text = TimeSpan.FromSeconds(timeUntilNextEnergy).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }
    }
}
