using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>The player's only way to act: clicks on the real screens. Each action begins and ends in the bare lobby.</summary>
internal sealed partial class Hands(GameDriver game, Journal journal)
{
    /// <summary>More than this between two battles means that the game keeps refusing something.</summary>
    private const int MostClicksInTheLobby = 3000;

    private int clicksSinceBattle;

    private static Widget? TopPopup => UIManager.Instance.popupRoot.Children is [.., Widget top] ? top : null;

    public void StartGame()
    {
        game.Launch().RunUntil(() => game.CanClick("Start"));
        Click("Start");
        ArriveInLobby();
    }

    public void Claim(QuestDataEntity quest)
    {
        journal.Note("claim", quest.StringId);
        Click("QuestsButton");
        if (quest.Category == QuestCategory.Daily)
            Click("QUEST_TAB_DAILY");
        Click("QUEST_CLAIM");
        CloseEverything();

        if (QuestManager.Instance.IsCompletedQuest(quest.Id))
            journal.QuestsDone++;
    }

    private void Click(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Click(game.Widget(name));
    }

    private void Click(Widget widget)
    {
        if (++clicksSinceBattle > MostClicksInTheLobby)
            throw new InvalidOperationException($"Clicking in circles, now on '{widget.Name}'.");

        game.Click(widget);
    }

    private void ClickRepeatedly(string name, int times)
    {
        for (var i = 0; i < times; i++)
            Click(name);
    }

    private void Open(LobbyMenu menu) => Click($"{menu}Button");

    private void ArriveInLobby()
    {
        game.RunUntil<LobbyScene>().Step();
        CloseEverything();
    }

    private void CloseEverything() => CloseDownTo(null);

    /// <summary>Reads on through whatever lies above a screen: story, rewards, notices.</summary>
    private void CloseDownTo(Widget? screen)
    {
        while (TopPopup is { } popup && popup != screen)
        {
            var buttons = popup.ShownTree().OfType<Button>().ToList();
            Click(buttons.Find(button => button.Name == "BTN_OK") ?? buttons.First(button => button.Name == "Close"));
        }
    }
}
