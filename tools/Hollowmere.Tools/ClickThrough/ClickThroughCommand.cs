using System.CommandLine;
using System.Diagnostics;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>Plays a new game in a real window. It clicks only what it sees, so the machine's speed does not matter.</summary>
internal sealed class ClickThroughCommand : Command
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.3);

    private static readonly string[] RoadToBattle =
    [
        "Start", "Narrative/BTN_OK", "Narrative/BTN_OK", "Dialog/BTN_OK", "QuestDetailPopup/BTN_OK", "CONSENT_REFUSE",
        "BattleButton", "Stage 0", "BTN_ENTER",
    ];

    public ClickThroughCommand() : base("click-through", "Clicks a new game in an X11 window until its save holds a won stage.")
    {
        var window = new Option<string>("--window") { Description = "The window's id.", Required = true };
        var save = new Option<string>("--save") { Description = "That game's save file.", Required = true };
        Add(window);
        Add(save);
        SetAction(parsed => Run(new X11Window(parsed.GetRequiredValue(window)), parsed.GetRequiredValue(save)));
    }

    private static int Run(X11Window window, string saveFile)
    {
        using var game = new GameDriver { AdConsent = null }.Launch();
        var landmarks = Rehearse(game);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(Glance))
        {
            if (ReadSave(saveFile) is { stageProgress: [{ Progress: > 0 } stage, ..] } save)
            {
                Console.WriteLine($"The save holds a win: progress {stage.Progress} in the first stage, {save.Gold} gold.");
                return 0;
            }

            var screen = window.Look();
            if (landmarks.FindLast(landmark => landmark.IsIn(screen)) is not { } seen)
                continue;
            Console.WriteLine($"click {seen.Name}");
            window.Click(seen.Bounds.Center);
        }

        Console.Error.WriteLine($"No stage was won in {Patience.TotalMinutes} minutes.");
        return 1;
    }

    /// <summary>Goes the same way headless, to learn where each button is and what it looks like.</summary>
    private static List<Landmark> Rehearse(GameDriver game)
    {
        List<Landmark> landmarks = [.. RoadToBattle.Select(name => Visit(game, name))];

        // The real game rolls its own dice, so it may lose and have to try again.
        var hero = game.Run(1).Find<GameManager>()!.player!;
        game.RunUntil(() =>
        {
            hero.OnDamage(hero.startHealth, hero.Position, Vector2.Zero, attacker: null);
            return hero.dead;
        });
        return [.. landmarks, Visit(game, $"{nameof(BattleDefeat)}/BTN_CONFIRM")];
    }

    private static Landmark Visit(GameDriver game, string button)
    {
        game.RunUntil(() => game.CanClick(button), limitSeconds: 10).Send(new(InputKind.PointerMove, default)).Run(1);
        var landmark = new Landmark(button, game.Widget(button).Bounds, game.Draw());
        game.Click(button);
        return landmark;
    }

    private static UserData? ReadSave(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            return SaveSignature.TryUnwrap(text, out var json, out var signed) && signed ? UserDataJson.Read(json) : null;
        }
        catch (FileNotFoundException)
        {
            // Not written yet, or just now giving way to a newer one.
            return null;
        }
    }
}
