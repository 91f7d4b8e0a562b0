/*
 * Writes loot and failed casts as lines at the foot of a scroll view, newest last. Each public
 * Show method builds its text and passes it to ShowBattleLog, which adds a BattleLogMessage both
 * to the content and to a queue that remembers their age. Failed casts first pass IsFresh, which
 * holds back repeats. The owner must call Animate each frame, as that is what makes the lines grow
 * and fade.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The latest loot and failed casts. Lines fade away, and come back when the log is touched.</summary>
public sealed class BattleLog : ScrollView
{
    private const int maxBattleLogCount = 30;
    private const float duplicateBattleLogCooldown = 2;
    private const string ENCHANT_LOG_COLOR = "#FF8000";
    private const int LinesInView = 5;

    private readonly Dictionary<string, double> lastBattleLogTimes = [];
    private readonly Queue<BattleLogMessage> battleLogObjects = new();

    public BattleLog() : base(new Column { Justify = Align.End })
    {
        // Five lines are in view, while up to 30 are kept to scroll back through.
        Height = LinesInView * App.Current.Localizer.Font.LineHeight;
        Touched += RevealAllBattleLogs;
    }

    public void ShowItemAcquiredLog(Item item)
    {
        if (item.Id < 0 || item.Count <= 0)
            return;

        // An item missing from the table is still logged, under a general name.
        var stringId = DataManager.Instance.ItemTemplate.Find(item.Id)?.StringId;
        var name = stringId is null ? Texts.Get("BATTLELOG_UNKNOWN_ITEM") : Texts.ItemName(stringId);
        if (item.EnchantLevel > 0)
            name = $"+{Texts.Number(item.EnchantLevel)} {name}";

        // Gold is tested before the count, so even a single coin gets the gold text and has its
        // count formatted by Texts.Amount.
        var message =
            stringId == ItemIds.Gold ? Texts.Get("BATTLELOG_ITEM_GET_GOLD", ("item", name), ("count", Texts.Amount(item.Count)))
            : item.Count > 1 ? Texts.Get("BATTLELOG_ITEM_GET_MULTI", ("item", name), ("count", item.Count))
            : Texts.Get("BATTLELOG_ITEM_GET_SINGLE", ("item", name));
        ShowBattleLog(item.EnchantLevel > 0 ? $"<color={ENCHANT_LOG_COLOR}>{message}</color>" : message);
    }

    public void ShowNotEnoughMPLog(int spellId)
    {
        if (IsFresh($"NotEnoughMP_{spellId}"))
            ShowBattleLog(Texts.Get("BATTLELOG_NOT_ENOUGH_MP", ("spell", SpellName(spellId))));
    }

    public void ShowNotEnoughMaterialLog(int spellId, string materialStringId)
    {
        // The key holds only the spell, so a second missing material of the same spell is also
        // held back during the wait.
        if (!IsFresh($"NotEnoughMat_{spellId}"))
            return;

        var material = Texts.ItemName(materialStringId);
        ShowBattleLog(Texts.Get("BATTLELOG_NOT_ENOUGH_MATERIAL", ("material", material), ("spell", SpellName(spellId))));
    }

    /// <summary>Moves the lines on by a frame, and keeps one that is still growing in view.</summary>
    public void Animate()
    {
        var grew = false;
        // The |= operator doesn't short-circuit, so every line is animated even after one has
        // reported growth.
        foreach (var line in battleLogObjects)
            grew |= line.Animate();
        // Scrolls only while a line grows; at other times the player's own scroll position is left
        // alone.
        if (grew)
            ScrollToBottom();
    }

    private static string SpellName(int spellId) => DataManager.Instance.SpellTemplate.Find(spellId) is { } spell
        ? Texts.SpellName(spell.StringId)
        : Texts.Get("BATTLELOG_UNKNOWN_SPELL");

    /// <summary>Whether a line that tends to repeat is due again. If so, its wait starts anew.</summary>
    private bool IsFresh(string duplicateKey)
    {
        // A refused line doesn't renew the wait: with failures at 10, 11 and 12 s, the first and
        // the last are shown, since 12 - 10 is no longer below 2.
        if (lastBattleLogTimes.TryGetValue(duplicateKey, out var last) && Time.Now - last < duplicateBattleLogCooldown)
            return false;

        lastBattleLogTimes[duplicateKey] = Time.Now;
        return true;
    }

    private void ShowBattleLog(string message)
    {
        var line = Content.AddChild(new BattleLogMessage());
        line.InitBattleLogMessage(message);
        battleLogObjects.Enqueue(line);
        // The queue's front is the oldest line, so the 31st pushes out the first, which must leave
        // the content as well as the queue.
        if (battleLogObjects.Count > maxBattleLogCount)
            battleLogObjects.Dequeue().Destroy();
    }

    private void RevealAllBattleLogs()
    {
        foreach (var line in battleLogObjects)
            line.Reveal();
    }
}
