using Hollowmere.Data;

namespace Hollowmere.Online;

/// <summary>One reward of a bundle: an amount of something, an item or a spell, as its kind says.</summary>
public sealed record MailReward(string kind, int amount = 0, Item? item = null, Spell? spell = null, string? spellMode = null);
