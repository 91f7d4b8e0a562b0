/*
 * Offers a soak test a weighted set of random inputs, and carries them out through the game
 * driver. Most go to a button, which is drawn first by kind and then within the kind, while the
 * rest hit arbitrary points, type text, press keys or let time pass. Each action notes what it is
 * about to do before it does it, so the log still names the step if the game then fails. Its
 * choices draw on one shared Random, so adding or reordering a draw changes what a seed plays from
 * there on.
 */
using Hollowmere.Battle;

namespace Hollowmere.Tools;

/// <summary>Clicks, drags and types on whatever is on the screen, without reading any of it.</summary>
internal sealed class CarelessPlayer(GameDriver game, Random random, HelpDesk helpDesk, Action<string> note)
{
    private const int LongestDrag = 200;

    private static readonly string[] Gibberish =
        ["a", "0000-0000", "' OR 1=1 --", "../../x", "{0} <color=red>", "한글 かな 漢字", "😀\t\n", new('W', 300)];

    /// <summary>Left to even chances, play would seldom get deep into a screen or a battle, and would soon wipe its save.</summary>
    private static readonly Dictionary<string, double> Appeal = new()
    {
        ["SETTINGS_RESET"] = 0.15,
        ["BTN_LEAVE_BATTLE"] = 0.3,
        ["BTN_REMOVE"] = 0.3,
        ["Close"] = 0.6,
        ["InventoryButton"] = 2,
        ["Slot"] = 4,
        ["Item"] = 4,
        ["Spell"] = 4,
        ["Fusion"] = 8,
        ["ItemSlot"] = 3,
        ["SpellSlot"] = 5,
        ["RuneSlot"] = 3,
        ["BTN_FUSION"] = 2,
        ["BTN_ENCHANT"] = 4,
        ["QUEST_CLAIM"] = 4,
        ["BattleButton"] = 5,
        ["ResearchButton"] = 2,
        ["QuestsButton"] = 2,
        ["BTN_ENTER"] = 4,
        ["TAB_DUNGEON"] = 3,
        ["Dungeon"] = 5,
    };

    /// <summary>
    /// Weights given as functions follow the state of the game. A focused text field lifts typing
    /// from 0.3 to 50, close to the 60 of a click, and a running battle lifts waiting from 4 to
    /// 250, so that it gets time to play out.
    /// </summary>
    public IEnumerable<SoakAction> Actions =>
    [
        new("click", 60, () => OnButton("click", button => game.Click(button))),
        new("double click", 8, () => OnButton("double click", button => game.DoubleClick(button))),
        new("two clicks in a frame", 3, () => OnButton("two clicks in a frame:", ClickTwiceInOneFrame)),
        new("held click", 2, () => OnButton("hold", Hold)),
        new("stray click", 6, ClickAnywhere),
        new("drag", 4, Drag),
        new("wheel", 2, TurnWheel),
        new("type", () => IsTyping ? 50 : 0.3, Type),
        new("key", () => IsTyping ? 10 : 0.7, PressKey),
        new("wait", () => IsFighting ? 250 : 4, Wait),
    ];

    /// <summary>
    /// A battle at time scale 0 does not count, since waiting would not move it on.
    /// </summary>
    private static bool IsFighting => BattleScene.Instance is { activeBattle: true } && Time.Scale > 0;

    private bool IsTyping => game.App.Overlay.Focused is not null;

    /// <summary>"Slot 7" and "Slot 8" are one kind, so that a full bag does not crowd out the buttons beside it.</summary>
    private static string KindOf(Button button) => button.Name.Split(' ')[0];

    private Point AnyPoint() => new(random.Next(Canvas.ScreenWidth), random.Next(Canvas.ScreenHeight));

    /// <summary>
    /// Draws a kind by its appeal, where unlisted kinds weigh 1, and then any clickable button of
    /// that kind. Ten slots thus share a weight of 4 and are together as likely as a single
    /// QUEST_CLAIM. A kind with nothing to click is dropped and the draw repeated, so the loop
    /// ends, with null if no button can be clicked.
    /// </summary>
    private Button? ChooseButton()
    {
        var kinds = ScreenInvariants.FrontButtons(game).GroupBy(KindOf).ToList();
        while (kinds.Count > 0)
        {
            var kind = random.Pick(kinds, kind => Appeal.GetValueOrDefault(kind.Key, 1));
            if (random.Shuffled(kind).FirstOrDefault(game.CanClick) is { } button)
                return button;
            kinds.Remove(kind);
        }

        return null;
    }

    private void OnButton(string verb, Action<Button> act)
    {
        // The screen can change while the driver sits out a double click, so that time passes before the choice.
        game.Run(0.35f);
        // With nothing to click, the action passes without a note, though its time has been spent.
        if (ChooseButton() is not { } button)
            return;
        note($"{verb} {button.Name}");
        act(button);
    }

    /// <summary>A slow frame delivers both, before anything that the first one closed is gone.</summary>
    private void ClickTwiceInOneFrame(Button first)
    {
        // The second draw may well land on the same button again.
        var second = ChooseButton() ?? first;
        note($"  and {second.Name}");
        // Both points are taken before any input is sent, because the first click may close what
        // holds the second button.
        var (here, there) = (game.Aim(first), game.Aim(second));
        game.Send(new(InputKind.PointerDown, here)).Send(new(InputKind.PointerUp, here)).ClickAt(there);
    }

    private void Hold(Button button)
    {
        var at = game.Aim(button);
        // Holds for 1 to 119 steps. The release goes to the point of the press, even if the button
        // has moved or gone by then.
        game.Send(new(InputKind.PointerDown, at)).Step(random.Next(1, 120)).Send(new(InputKind.PointerUp, at)).Step();
    }

    private void ClickAnywhere()
    {
        var at = AnyPoint();
        note($"click at {at.X}, {at.Y}");
        game.ClickAt(at);
    }

    private void Drag()
    {
        // Each offset runs from -200 to 199, so a drag can end outside the screen.
        var (from, dx, dy) = (AnyPoint(), random.Next(-LongestDrag, LongestDrag), random.Next(-LongestDrag, LongestDrag));
        note($"drag from {from.X}, {from.Y} by {dx}, {dy}");
        game.Drag(from, dx, dy);
    }

    private void TurnWheel()
    {
        var (at, steps) = (AnyPoint(), random.Next(-30, 30));
        note($"wheel {steps} at {at.X}, {at.Y}");
        game.Send(new(InputKind.Wheel, at, steps)).Step();
    }

    private void Type()
    {
        // A focused field gets a code from the help desk six times in ten. Otherwise, and whenever
        // nothing has focus, the text is gibberish.
        var text = IsTyping && random.Chance(0.6) ? helpDesk.IssueCode() : random.Pick(Gibberish);
        // Line breaks are replaced in the note only, to keep it on one line. The game gets the
        // text as it is.
        note($"type {text.ReplaceLineEndings(" ")}");
        game.Device.Clipboard = text;
        // Empties the field first. The length is read once, so the loop ends even if a press
        // deletes nothing or the focus moves.
        for (var left = game.App.Overlay.Focused?.Text.Length ?? 0; left > 0; left--)
            game.Press(Key.Backspace);
        game.Type(text);
    }

    private void PressKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        note($"press {key}");
        game.Press(key);
    }

    private void Wait()
    {
        // Up to 15 seconds in a battle, and up to 4 elsewhere.
        var seconds = random.NextSingle() * (IsFighting ? 15 : 4);
        note($"wait {seconds:F1} s");
        game.Run(seconds);
    }
}
