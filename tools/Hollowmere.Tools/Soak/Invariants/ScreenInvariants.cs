using Hollowmere.Battle;
using Hollowmere.UI;
using static Hollowmere.Tools.BrokenInvariantException;

namespace Hollowmere.Tools;

/// <summary>The player is never stuck: some button can be pressed, and no battle is left frozen or without its result.</summary>
internal static class ScreenInvariants
{
    /// <summary>Long enough for an advertisement, or for the title to give up on a silent backend.</summary>
    private const int PatienceSeconds = 30;

    public static Widget? TopPopup => UIManager.Instance.popupRoot.Children is [.., Widget top] ? top : null;

    /// <summary>The buttons of the topmost popup, or of the scene when there is none.</summary>
    public static IEnumerable<Button> FrontButtons(GameDriver game) => (TopPopup?.ShownTree() ?? game.Widgets).OfType<Button>();

    public static void Check(GameDriver game)
    {
        for (var waited = 0; !FrontButtons(game).Any(game.CanClick); waited++)
        {
            Require(waited < PatienceSeconds, () => $"No button can be pressed in {TopPopup?.Name ?? game.App.Scene.Name}.");
            game.Run(1);
        }

        Require(Time.Scale > 0 || UIManager.Instance.FindPopup<BattlePause>() is not null, () => "Time stands still without a pause.");
        if (BattleScene.Instance?.ResultScreen is { } result)
            Require(game.Shows(result), () => $"The battle is over, but its {result} is gone.");
    }
}
