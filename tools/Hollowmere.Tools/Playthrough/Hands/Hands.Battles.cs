/*
 * Plays one battle from the lobby and back again. Fight sets up the outing on the battle screen,
 * enters, lets Watch run the game until the result screen appears, and confirms the result. Watch
 * turns what it saw into the Bout that is returned.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

internal sealed partial class Hands
{
    /// <summary>Only the spire has no timer, and no climb should last this many seconds.</summary>
    private const float LongestBattle = 3600;

    public Bout Fight(Outing outing)
    {
        Open(LobbyMenu.Battle);
        if (outing is StageOuting stage)
            Choose(stage);
        else
            Choose((DungeonOuting)outing);
        Click("BTN_ENTER");
        // Has to be read before the counter is reset below, which starts the click limit afresh
        // for the next lobby stay.
        if (journal.Battles.Count == 0)
            journal.ClicksToFirstBattle = clicksSinceBattle;
        clicksSinceBattle = 0;

        var bout = Watch(outing);
        game.Step();
        // Popups above the result screen are closed first, so that the confirm button is the one
        // on that screen.
        CloseDownTo(game.Widget(BattleScene.Instance!.ResultScreen!));
        Click("BTN_CONFIRM");
        ArriveInLobby();
        return bout;
    }

    private void Choose(StageOuting stage)
    {
        Click($"Stage {stage.Number - 1}");
        // The counter may already hold some food, so only the difference is clicked: wanting 3
        // with 5 shown takes two clicks on minus.
        var change = stage.Food - int.Parse(game.Read("Food/Count"));
        ClickRepeatedly(change > 0 ? "Food/Plus" : "Food/Minus", Math.Abs(change));
    }

    private void Choose(DungeonOuting outing)
    {
        Click("TAB_DUNGEON", $"Dungeon {Tables.DungeonTemplate.IndexOf(outing.Dungeon.Id)}");
        if (game.Shows($"DIFFICULTY_{outing.Difficulty}"))
            Click($"DIFFICULTY_{outing.Difficulty}");
    }

    private Bout Watch(Outing outing)
    {
        game.RunUntil(() => BattleScene.Instance is { activeBattle: true });
        var (battle, hero) = (BattleScene.Instance!, GameManager.Instance.player!);
        var (start, progress, lowestHealth) = (game.Clock.Now, battle.currentProgress, 1f);
        game.RunUntil(
            () =>
            {
                // Health is sampled at each check of the condition, as the lowest value cannot be
                // read off at the end.
                lowestHealth = Math.Min(lowestHealth, (float)hero.health / hero.startHealth);
                return battle.ResultScreen is not null;
            },
            LongestBattle);

        // A stage is won by surviving it, a dungeon by clearing it or by reaching at least one
        // floor of the spire.
        var won = outing is StageOuting ? !hero.dead : battle.DungeonCleared || battle.SpireFloorReached > 0;
        return new Bout(outing, won, game.Clock.Now - start)
        {
            Kills = battle.currentProgress - progress,
            LowestHealth = lowestHealth,
            ManaLeft = (float)hero.mana / hero.startMana,
            Day = journal.Day,
            Level = Save.Level,
            Gold = Save.Gold,
        };
    }
}
