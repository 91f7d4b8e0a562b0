/*
 * Shows the caster's effect at once, waits out the delay in a routine, then has the spawner raise
 * the summons and destroys itself.
 */
using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>Raises summons after a delay. A caster who dies in the meantime has paid for nothing.</summary>
public sealed class SummonSpell : Component
{
    public Template? casterVFX;
    public Template? summonVFX;
    public float summonDelay = 1;
    public float postSpawnLifetime = 3;

    public void InitSummon(SummonOrder order)
    {
        AudioManager.Instance.PlaySFX(AudioManager.SFX.Summon);
        casterVFX.ShowAt(order.Summoner.Position);
        StartRoutine(DelayedSummonRoutine(order));
    }

    private IEnumerator<Wait> DelayedSummonRoutine(SummonOrder order)
    {
        if (summonDelay > 0)
            yield return Wait.Seconds(summonDelay);

        // Checked after the wait, because the summoner may have died or the spawner may have gone
        // during it.
        if (!order.Summoner.IsAlive() || Spawner.Instance is not { } spawner)
        {
            Destroy();
            yield break;
        }

        foreach (var summon in spawner.CreateSummon(order))
            summonVFX.ShowAt(summon.Position);
        Destroy(postSpawnLifetime);
    }
}
