/*
 * Drives one campaign as a loop of sittings: set the clock, start the game, run errands and
 * battles, then quit. Hands, errands and route are built once and outlive each launch of the game.
 * They share one journal, so the battles added here steer where the route goes next. The loop ends
 * on a logged error, on arrival, or when quests stop getting done.
 */
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>One player's campaign: errands, then a battle, for two sittings a day until the story ends.</summary>
public sealed class Playthrough
{
    private const int SittingsPerDay = 2;
    private const int PatienceInDays = 3;

    private static readonly TimeSpan LongestSitting = TimeSpan.FromMinutes(45);
    private static readonly DateTimeOffset FirstMorning = new(2026, 3, 4, 8, 0, 0, TimeSpan.Zero);

    private readonly GameDriver game;
    private readonly Journal journal;
    private readonly Hands hands;
    private readonly Errands errands;
    private readonly Route route;

    public Playthrough(GameDriver game, Build build, Journal journal)
    {
        (this.game, this.journal) = (game, journal);
        hands = new Hands(game, journal);
        errands = new Errands(hands, build);
        route = new Route(journal);
    }

    /// <summary>Plays until the ending, or until a stage has opened. Returns what went wrong, if anything.</summary>
    public string? Play(int lastStage)
    {
        // A last stage of int.MaxValue is never reached, which leaves the end of the campaign as
        // the only goal.
        bool HasArrived() => IsCampaignOver || NumberOf(Frontier) >= lastStage;

        for (int sitting = 0, lastProgress = 0; ; sitting++)
        {
            var questsBefore = journal.QuestsDone;
            SitDown(sitting);
            PlaySitting(HasArrived);
            if (journal.QuestsDone > questsBefore)
                lastProgress = sitting;

            // Errors are checked before arrival, so that one logged in the final sitting still
            // fails the run.
            if (game.Errors.FirstOrDefault() is { } error)
                return $"The game logged an error: {error}";
            if (HasArrived())
                return null;
            // Patience is 3 days of 2 sittings: if sitting 4 was the last to finish a quest, play
            // gives up after sitting 10.
            if (sitting - lastProgress >= PatienceInDays * SittingsPerDay)
                return $"Stuck at stage {NumberOf(Frontier)}: {PatienceInDays} days on the quest {CurrentQuest?.StringId}.";

            game.Quit();
        }
    }

    private void SitDown(int sitting)
    {
        // Sitting 3 starts 36 hours after the first, at 20:00 on day 2. The clock is set before
        // the launch, so the game starts at the new time.
        game.Clock.Now = FirstMorning + TimeSpan.FromDays(sitting) / SittingsPerDay;
        journal.Day = 1 + sitting / SittingsPerDay;
        hands.StartGame();
    }

    private void PlaySitting(Func<bool> hasArrived)
    {
        var start = game.Clock.Now;
        errands.Run(route.NextStage());
        // The time is checked only between battles, so the last battle and its errands may overrun
        // the 45 minutes.
        while (!hasArrived() && game.Clock.Now - start < LongestSitting)
        {
            var outing = route.Next();
            // An outing that costs too much ends the sitting. No cheaper one is tried.
            if (Save.Energy < outing.EnergyCost)
            {
                journal.FirstOutOfEnergy ??= game.Clock.GetElapsedTime(0);
                return;
            }

            journal.Add(hands.Fight(outing));
            errands.Run(route.NextStage());
        }
    }
}
