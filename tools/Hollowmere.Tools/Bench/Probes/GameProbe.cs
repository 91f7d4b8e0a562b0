using System.Diagnostics;
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>The game, started as its own executable starts it, following a script that yields once a frame.</summary>
internal sealed class GameProbe
{
    public const string Name = "game-probe";

    private const int BattleSeconds = 30;
    private const int Second = Timeline.StepsPerSecond;
    private const int WarmRounds = 5;

    // Long enough for a screen to build its lists, and for the next click not to count as a double one.
    private const int FramesPerScreen = Second / 3;

    private FrameReport frame;

    private static IEnumerable<Button> Buttons =>
        App.Current.Overlay.Layers.ToArray().SelectMany(layer => layer.ShownTree()).OfType<Button>();

    public static int Play(string name)
    {
        var probe = new GameProbe();
        var script = (name switch
        {
            nameof(Title) => probe.Title(),
            nameof(Lobby) => probe.Lobby(),
            nameof(Battle) => probe.Battle(),
            nameof(Screens) => probe.Screens(),
            _ => throw new ArgumentException($"There is no script '{name}'.", nameof(name)),
        }).GetEnumerator();
        return (HollowmereGame.Launcher with { FrameEnded = Continue }).Run();

        void Continue(FrameReport frame)
        {
            probe.frame = frame;
            script.MoveNext();
        }
    }

    /// <summary>Says the window's size once a title that takes a click is on the screen.</summary>
    public IEnumerable<Wait> Title()
    {
        var middle = new Point(Canvas.ScreenWidth / 2, Canvas.ScreenHeight / 2);
        while (App.Current.Overlay.WidgetAt(middle) is not Button { Name: "Start" })
            yield return default;
        ProbeProcess.Say($"{frame.Width} {frame.Height}");
    }

    /// <summary>Goes on to the lobby of a player who has everything, saves, and says when nothing more will be done.</summary>
    public IEnumerable<Wait> Lobby()
    {
        foreach (var wait in Title())
            yield return wait;
        MidGameSave.Install();
        Hoard();
        new LocalAdNetwork(App.Current.Prefs).Answer(true);
        DataManager.Instance.SaveUserData();
        BootScene.Instance!.ClickStart();
        foreach (var wait in Watch(Second, []))
            yield return wait;
        UIManager.Instance.CloseAllPopups();
        ProbeProcess.Say("");
    }

    /// <summary>Says the frames shown a second, then the milliseconds of each frame, from the one that loads the battle.</summary>
    public IEnumerable<Wait> Battle()
    {
        foreach (var wait in Title().Concat(Watch(2 * Second, [])))
            yield return wait;
        HeaviestBattle.Enter();
        var (clock, work) = (Stopwatch.StartNew(), new List<double>());
        foreach (var wait in Watch(BattleSeconds * Second, work))
            yield return wait;
        if (!HeaviestBattle.IsRunning)
            Log.Error("The battle ended early.");
        ProbeProcess.Say($"{work.Count / clock.Elapsed.TotalSeconds}");
        ProbeProcess.Say(string.Join(' ', work));
    }

    /// <summary>Clicks the lobby's buttons, round after round, and says their names and each opening's slowest frame.</summary>
    public IEnumerable<Wait> Screens()
    {
        foreach (var wait in Lobby().Concat(Watch(Second, [])))
            yield return wait;
        var buttons = Buttons.Where(button => button.Name.EndsWith("Button")).ToList();
        ProbeProcess.Say(string.Join(' ', buttons.Select(button => button.Name)));
        var slowest = buttons.ConvertAll(_ => new List<double>());
        for (var round = 0; round <= WarmRounds; round++)
        {
            foreach (var (button, openings) in buttons.Zip(slowest))
            {
                foreach (var wait in Open(button, openings))
                    yield return wait;
            }
        }

        slowest.ForEach(openings => ProbeProcess.Say(string.Join(' ', openings)));
    }

    private static void Hoard()
    {
        var (data, save) = (DataManager.Instance, DataManager.Instance.userData);
        var gear = data.ItemTemplate.Entities.Where(row => ItemManager.IsEquipType(row.Type)).ToList();
        save.InventorySlotCount = GameConstants.MAX_INVENTORY_SIZE;
        while (save.inventory.Count < save.InventorySlotCount)
            save.inventory.Add(new Item(gear[save.inventory.Count % gear.Count].Id, 1));
        save.spellBook = [.. SpellManager.Instance.GetPlayerSpellEntitiesOrdered().Select(row => new Spell(row.Id, stackCount: 3))];
        save.Circle = data.SpellTemplate.Entities.Max(row => row.Circle);
        save.questProgress = [.. data.QuestTemplate.Entities.Where(row => row.Category != QuestCategory.Daily)
            .Select(row => new Quest(row.Id, QuestState.Completed, row.MissionGoal))];
        save.stageProgress = [.. data.StageTemplate.Entities.Select(row => new Stage(row.Id, row.MaxProgress, food: 3))];
    }

    private IEnumerable<Wait> Open(Button button, List<double> openings)
    {
        App.Current.Input.Send(new(InputKind.PointerDown, button.Bounds.Center));
        App.Current.Input.Send(new(InputKind.PointerUp, button.Bounds.Center));
        List<double> work = [];
        foreach (var wait in Watch(FramesPerScreen, work))
            yield return wait;
        if (UIManager.Instance.FindPopup<Popup>() is null)
            Log.Error($"{button.Name} opened nothing.");
        openings.Add(work.Max());
        UIManager.Instance.CloseAllPopups();
        yield return default;
    }

    private IEnumerable<Wait> Watch(int frames, List<double> milliseconds)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return default;
            milliseconds.Add(frame.Work.TotalMilliseconds);
        }
    }
}
