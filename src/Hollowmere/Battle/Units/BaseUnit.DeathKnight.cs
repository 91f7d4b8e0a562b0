/*
 * Decides which death knight, if any, raises skeletons from a dead unit. The victim remembers its
 * last eligible attacker and whether its death has been claimed. Two paths lead to
 * TrySpawnDeathKnightSkeletonOnKill, one from OnDamage after the death and one from the killer's
 * NotifyKill, and the claim lets only one succeed.
 */
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// The death knight raises a skeleton from each foe that it kills, or has lately wounded.
public abstract partial class BaseUnit
{
    private const float DEATH_KNIGHT_KILL_CONTRIBUTION_WINDOW = 8f;

    private BaseUnit? deathKnightKillContributor;
    private double deathKnightKillContributionTime;
    private bool deathKnightSkeletonSpawnClaimed;

    /// <summary>
    /// The saved base shape counts too, so a knight that wears another shape over its own keeps the
    /// power.
    /// </summary>
    private bool CanSpawnDeathKnightSkeletons => IsDeathKnight(activeShapeChange) || IsDeathKnight(savedBaseShapeChange);

    private static bool IsDeathKnight(ShapeChangeState? shape) => shape?.Row.Buff == DEATH_KNIGHT_FORM_ID;

    private bool CanRaise(BaseUnit victim) => CanSpawnDeathKnightSkeletons && this.IsAlive() && victim.team != team;

    private void TrackDeathKnightKillContribution(BaseUnit? attacker)
    {
        if (attacker is null || !attacker.CanRaise(this))
            return;

        deathKnightKillContributor = attacker;
        deathKnightKillContributionTime = Time.Now;
    }

    private BaseUnit? GetValidDeathKnightKillContributor()
    {
        var isRecent = Time.Now - deathKnightKillContributionTime <= DEATH_KNIGHT_KILL_CONTRIBUTION_WINDOW;
        // CanRaise is asked again, because since the wound the contributor may have died or lost
        // the form.
        return isRecent && deathKnightKillContributor?.CanRaise(this) == true ? deathKnightKillContributor : null;
    }

    private bool TryClaimDeathKnightSkeletonSpawn(BaseUnit claimant)
    {
        // A valid contributor shuts out any other claimant; without one, the claimant may go
        // ahead. A wound from 5 seconds ago still counts, one from 9 does not.
        if (deathKnightSkeletonSpawnClaimed || (GetValidDeathKnightKillContributor() ?? claimant) != claimant)
            return false;

        deathKnightSkeletonSpawnClaimed = true;
        return true;
    }

    private void TrySpawnDeathKnightSkeletonForContributorOnDeath() =>
        GetValidDeathKnightKillContributor()?.TrySpawnDeathKnightSkeletonOnKill(this);

    private void TrySpawnDeathKnightSkeletonOnKill(BaseUnit victim)
    {
        if (!CanRaise(victim) || Spawner.Instance is not { } spawner)
            return;
        // Tested before the claim, so a knight at its limit does not use up the victim's only
        // claim.
        if (spawner.GetActiveSummonCount(this, DEATH_KNIGHT_SKELETON_SPELL_ID) >= DEATH_KNIGHT_SKELETON_MAX_ACTIVE)
            return;
        if (!victim.TryClaimDeathKnightSkeletonSpawn(this))
            return;

        spawner.CreateSummon(
            new SummonOrder(this, DEATH_KNIGHT_SKELETON_SPELL_ID, DEATH_KNIGHT_SKELETON_UNIT_ID, DEATH_KNIGHT_SKELETONS_PER_KILL));
    }
}
