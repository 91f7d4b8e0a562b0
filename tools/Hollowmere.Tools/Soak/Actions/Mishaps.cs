/*
 * Supplies the soak with disturbances from outside the game. Actions pairs each with a weight, and
 * the functions among those weights are evaluated when called, so the odds follow the current
 * state. BreakService and BreakDisk leave faults in place and raise isSomethingBroken, which gives
 * Mend a weight until it clears them. Clock, language and focus changes go through the game
 * driver, while disk faults, delivered saves and restarts go through the machine.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>What happens around the game: clocks jump, windows are put away, services and disks fail, and it is killed.</summary>
internal sealed class Mishaps(GameDriver game, Machine machine, Random random, Action<string> note)
{
    /// <summary>
    /// Sorted because reflection promises no order, and a repeated seed should pick the same
    /// operations.
    /// </summary>
    private static readonly string[] DiskOperations = [.. typeof(IFileSystem).GetMethods().Select(method => method.Name).Order()];

    /// <summary>
    /// Taken when this object is constructed, so it holds whatever record is loaded at that moment.
    /// </summary>
    private readonly string newPlayer = UserDataJson.Write(DataManager.Instance.userData);
    private readonly List<string> earlierRecords = [];
    /// <summary>
    /// Gives Mend its weight. An armed power cut does not set it.
    /// </summary>
    private bool isSomethingBroken;

    public IEnumerable<SoakAction> Actions =>
    [
        new("clock jump", 0.8, JumpClock),
        new("time zone", 0.1, ChangeTimeZone),
        new("language", 0.5, ChangeLanguage),
        new("pause", 0.8, Pause),
        new("failing service", 0.5, BreakService),
        new("failing disk", 0.4, BreakDisk),
        new("power cut", 0.15, ArmPowerCut),
        new("newer save", 0.15, DeliverNewerSave),
        new("mend", () => isSomethingBroken ? 2 : 0, Mend),
        new("crash", 0.15, () => Restart(quit: false)),
        new("restart", () => UIManager.Instance.FindPopup<ForceUpdatePopup>() is null ? 0.15 : 30, () => Restart(quit: true)),
    ];

    /// <summary>Mostly to within seconds of a midnight, so that the day or the week turns while a screen is open.</summary>
    private void JumpClock()
    {
        var today = new DateTimeOffset(game.Clock.Now.UtcDateTime.Date);
        // DayOfWeek counts from Sunday as 0, so Monday goes back (1 + 6) % 7 = 0 days, Wednesday 2
        // and Sunday 6.
        var monday = today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
        // Tomorrow is listed twice to double its odds.
        var mark = random.Pick(
            [today, today.AddDays(1), today.AddDays(1), monday, monday.AddDays(7), today.AddDays(random.Next(-20, 45))]);
        // Lands between 10 seconds before the mark and 4 after, as the upper bound is exclusive.
        game.Clock.Now = mark.AddSeconds(random.Next(-10, 5));
        note($"set the clock to {game.Clock.Now:ddd yyyy-MM-dd HH:mm:ss}");
    }

    private void ChangeTimeZone()
    {
        var offset = TimeSpan.FromHours(random.Next(-12, 15));
        note($"move to UTC {offset}");
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Abroad", offset, null, null);
    }

    private void ChangeLanguage()
    {
        var locale = random.Pick(Locale.All);
        note($"change the language to {locale.Code}");
        DataManager.Instance.Language = locale.Index;
        LocalizationManager.Instance.ChangeLanguage(locale.Index);
        game.Step();
    }

    private void Pause()
    {
        note("minimize and come back");
        // Focus goes before the pause and returns after it, so the two states nest.
        game.App.SetFocused(false);
        game.App.SetPaused(true);
        game.Step(random.Next(60));
        game.App.SetPaused(false);
        game.App.SetFocused(true);
        game.Step();
    }

    private void BreakService()
    {
        isSomethingBroken = true;
        // Sorting before the shuffle makes the result depend on the seed alone, not on the order
        // in which the calls are listed. One to five calls are hit.
        foreach (var call in random.Shuffled(ServiceFaults.AsynchronousCalls.Order()).Take(random.Next(1, 6)))
        {
            // A store is given as long as it likes to ask the player, so its silence is no fault to recover from.
            var fault = random.Next(call == nameof(IStore.PurchaseAsync) ? 2 : 3);
            note($"{call} {(fault == 0 ? "fails" : fault == 1 ? "answers late" : "hangs")}");
            if (fault == 0)
                game.Faults.Fail(call);
            else if (fault == 1)
                game.Faults.AnswerLate(call, random.Next(1, 12));
            else
                game.Faults.Hang(call);
        }
    }

    private void BreakDisk()
    {
        // The exclusive upper bound leaves at least one operation working, and at least one is
        // always chosen.
        var operations = random.Shuffled(DiskOperations)[..random.Next(1, DiskOperations.Length)];
        var rate = random.Pick([0.2, 0.5, 1]);
        note($"the disk fails {rate:P0} of {string.Join(", ", operations)}");
        isSomethingBroken = true;
        // ArmPowerCut may have left this set, and these failures are meant to be ones the game
        // survives.
        machine.Disk.Crashes = false;
        // The rate is rolled anew at each listed operation, so with 0.5 a retry may succeed.
        machine.Disk.Fails = (operation, _) => operations.Contains(operation) && random.Chance(rate);
    }

    private void ArmPowerCut()
    {
        var operation = random.Next(1, 12);
        note($"the power will go at file operation {operation}");
        machine.Disk.Crashes = true;
        machine.Disk.FailOperation(operation);
    }

    /// <summary>The game takes it up at its next save, in the middle of whatever it is then doing.</summary>
    private void DeliverNewerSave()
    {
        note("a newer save arrives from another machine");
        // Added before the pick, so the list is never empty and the current record can itself be
        // delivered.
        earlierRecords.Add(UserDataJson.Write(DataManager.Instance.userData));
        var record = UserDataJson.Read(random.Chance(0.1) ? newPlayer : random.Pick(earlierRecords));
        // Two minutes ahead of the game's clock, so that even an old record carries a newer stamp.
        record.LastAccessTimeTicks = GameTime.UtcNow.AddMinutes(2).Ticks;
        machine.DeliverSave(record);
    }

    private void Mend()
    {
        note("mend the disk and the services");
        isSomethingBroken = false;
        machine.Disk.Mend();
        game.Faults.Mend();
    }

    private void Restart(bool quit)
    {
        // The last choice turns the clock back by 30 hours.
        var away = TimeSpan.FromHours(random.Pick([0, 0.1, 3, 30, 200, -30]));
        note($"{(quit ? "quit" : "crash")} and start after {away}");
        var outdated = random.Chance(0.05);
        // Set before the restart so that the new start meets it. The usual 0.0.0 also lifts an
        // outdated version left by an earlier restart.
        game.Operator.Configure(FirebaseManager.KEY_MIN_VERSION, outdated ? "999.0.0" : "0.0.0");
        machine.Restart(quit, away);
    }
}
