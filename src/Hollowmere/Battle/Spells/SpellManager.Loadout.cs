/*
 * Decides which spells fit which group of the loadout, and writes the choice into the save.
 * Clearing a slot goes through MemorizeSpell too, so the quest check and the refresh of the
 * player's info also run then.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

public sealed partial class SpellManager
{
    /// <summary>
    /// Lasting effects belong to the buff group, cures to none, and the rest fit any of the other
    /// three groups.
    /// </summary>
    public bool IsSpellTypeMatchMemorizeType(SpellType spellType, MemorizeType memorizeType) => spellType switch
    {
        SpellType.Cure => false,
        SpellType.Buff or SpellType.ShapeChange or SpellType.Summon or SpellType.OrbitalDamage => memorizeType == MemorizeType.Buff,
        _ => memorizeType is MemorizeType.Attack or MemorizeType.HP or MemorizeType.MP,
    };

    /// <summary>The learned spells that a group can take. The same buff cannot fill two slots.</summary>
    public List<Spell> GetAllLearnedSpellsByMemorizeType(MemorizeType type) => Save.spellBook
        .Where(spell => Spells.Find(spell.Id) is { } row && IsSpellTypeMatchMemorizeType(row.Type, type))
        .Where(spell => type != MemorizeType.Buff || !Save.memorizedSpells.Buff.Contains(spell.Id))
        .ToList();

    public void MemorizeSpell(MemorizeType type, int index, int spellId)
    {
        if (!Enum.IsDefined(type))
            return;

        // The index is not checked here, so callers must pass one that exists in the group.
        Save.memorizedSpells.SlotsOf(type)[index] = spellId;
        QuestManager.Instance.CheckMemorizeSpellQuest(spellId);
        // The header shows the essence only while a summon is memorized.
        GameManager.Instance.player?.RefreshPlayerInfo();
    }

    public void RemoveMemorizedSpell(MemorizeType type, int index) => MemorizeSpell(type, index, MemorizedSpells.EmptySlot);
}
