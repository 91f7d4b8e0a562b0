/*
 * Plays the operator's side of the soak, sending mails and issuing restore codes through
 * game.Operator. Actions offers the mail as a weighted step, while IssueCode is called directly
 * and hands its code back to the caller. Both number what they send from one shared counter and
 * draw their choices from the generator passed in.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;

namespace Hollowmere.Tools;

/// <summary>An operator as careless as the player, who sends mails and issues restore codes.</summary>
internal sealed class HelpDesk(GameDriver game, Random random, Action<string> note)
{
    /// <summary>
    /// Zero, negatives and both ends of int stand beside ordinary amounts, so that sums can
    /// overflow or change sign.
    /// </summary>
    private static readonly int[] Amounts = [1, 2, 3, 30, 5000, 0, -1, -5000, int.MaxValue, int.MinValue];
    /// <summary>
    /// The order matters: IssueCode takes the first four as broken records, while SendMail draws
    /// from the whole list.
    /// </summary>
    private static readonly string[] Broken =
        ["", "{", "null", "[]", """{"rewards": null}""", """{"rewards": [null, {"kind": "pony"}]}"""];

    private int documents;
    private string? earlierRecord;

    public IEnumerable<SoakAction> Actions => [new("mail", 0.4, SendMail)];

    private static DataManager Data => DataManager.Instance;

    /// <summary>A code for the record as it was when the last one was issued. Some are damaged, and some have expired.</summary>
    public string IssueCode()
    {
        var (code, record) = ($"MERE{++documents:D6}", UserDataJson.Write(Data.userData));
        // The first code has no earlier record to carry and falls back to the current one.
        game.Operator.IssueRestoreCode(code, random.Chance(0.15) ? random.Pick(Broken[..4]) : earlierRecord ?? record, AnyExpiry());
        earlierRecord = record;
        return code;
    }

    private void SendMail()
    {
        var rewards = random.Chance(0.1)
            ? random.Pick(Broken)
            : new MailRewardList([.. Enumerable.Range(0, random.Next(5)).Select(_ => AnyReward())]).ToJson();
        note($"mail {rewards}");
        game.Operator.SendMail($"mail{++documents}", rewards, "A gift", "From all of us.", AnyExpiry());
    }

    /// <summary>
    /// Half the results are null; -1 gives a moment already past, and 20,000 minutes is nearly 14
    /// days.
    /// </summary>
    private DateTimeOffset? AnyExpiry() => random.Chance(0.5) ? null : GameTime.UtcNow.AddMinutes(random.Pick([-1, 1, 600, 20_000]));

    /// <summary>
    /// Item is added twice more to the supported kinds, which makes it likelier to be drawn.
    /// </summary>
    private MailReward AnyReward() => random.Pick([.. MailRewardApplier.SupportedKinds, RewardKinds.Item, RewardKinds.Item]) switch
    {
        RewardKinds.Item => new MailReward(RewardKinds.Item, item: AnyItem()),
        RewardKinds.Spell => new MailReward(RewardKinds.Spell, spell: new Spell(AnySpell(), random.Pick(Amounts))),
        var kind => new MailReward(kind, random.Pick(Amounts)),
    };

    private Item AnyItem()
    {
        var item = new Item(random.Pick(Data.ItemTemplate.Entities).Id, random.Pick(Amounts));
        if (random.Chance(0.2))
            (item.EnchantSpell, item.EnchantLevel, item.EquipSlot) = (AnySpell(), random.Next(12), random.Next(-1, 3));
        return item;
    }

    private int AnySpell() => random.Pick([.. SpellManager.Instance.GetPlayerSpellEntitiesOrdered()]).Id;
}
