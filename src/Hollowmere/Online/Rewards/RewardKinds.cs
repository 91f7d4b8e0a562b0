/*
 * Fixes the text by which a bundle names each kind; a changed value would make MailRewardApplier
 * refuse bundles already written with the old one.
 */
namespace Hollowmere.Online;

/// <summary>The kinds of reward, as a bundle spells them.</summary>
public static class RewardKinds
{
    public const string Gold = "gold";
    public const string Gem = "gem";
    public const string Energy = "energy";
    public const string Circle = "circle";
    public const string Item = "item";
    public const string Spell = "spell";
    public const string MonthlyCard = "monthlyCard";
    public const string InventorySlots = "invSlot";
    public const string FirstBonusReset = "firstBonusReset";
}
