/*
 * Answers questions about spells and changes the player's spell book and circle. Lookups join two
 * sources: the save, which holds the owned spells, and the spell template, which holds the rows
 * that describe them. LearnSpell and GrantSpellExact both turn away ids without a row of circle 1
 * or higher, add a missing spell through AddToSpellBook and finish with the quest check, so the
 * quest sees a book that is already up to date.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Battle;

public sealed partial class SpellManager
{
    public const string IconFolder = "Icons/Spell/";

    private static UserData Save => DataManager.Instance.userData;
    private static SpellData Spells => DataManager.Instance.SpellTemplate;

    public bool IsAlreadyLearned(int spellId) => Save.FindSpell(spellId) is not null;

    /// <summary>
    /// False for an id that has no row, as well as for a circle that is still too low.
    /// </summary>
    public bool IsCircleEnough(int spellId) => Spells.Find(spellId) is { } row && Save.Circle >= row.Circle;

    public bool IsPlayerSpell(int spellId) => Spells.Find(spellId) is { Circle: > 0 };

    public int GetSpellStackCount(int spellId) => Save.FindSpell(spellId)?.StackCount ?? 0;

    /// <summary>
    /// OrderBy is stable, so rows of the same circle keep the order they have in the template.
    /// </summary>
    public List<SpellDataEntity> GetPlayerSpellEntitiesOrdered() =>
        Spells.Entities.Where(row => row.Circle is > 0 and <= GameConstants.MAX_SPELL_CIRCLE).OrderBy(row => row.Circle).ToList();

    public Sprite? GetSpellIcon(int spellId) => IconOf(Spells.Find(spellId));

    public Sprite? GetSpellIcon(string spellStringId) => IconOf(Spells.Find(spellStringId));

    public ElementType GetSpellElement(int spellId)
    {
        // Goes from the spell's row to its hit spell; when either is missing, the element is None.
        var hitSpell = Spells.Find(spellId) is { } row ? DataManager.Instance.Tables.FindHitSpell(row) : null;
        return hitSpell?.HitElement ?? ElementType.None;
    }

    /// <summary>Learns a spell, or gains a spare copy of one that is known.</summary>
    public void LearnSpell(int spellId)
    {
        if (Spells.Find(spellId) is not { Circle: > 0 } row)
            return;

        if (Save.FindSpell(spellId) is { } owned)
        {
            owned.StackCount = Saturating.Add(owned.StackCount, 1);
        }
        else
        {
            AddToSpellBook(spellId);
            // Logged for the first copy alone, since a spare copy only raises the count.
            AnalyticsManager.LogSpellLearn(row.StringId, row.Circle);
        }

        QuestManager.Instance.CheckLearnSpellQuest(spellId);
    }

    /// <summary>Makes the owned spell exactly the one described, replacing its copies and awakenings.</summary>
    public void GrantSpellExact(Spell? spec)
    {
        if (spec is null || !IsPlayerSpell(spec.Id))
            return;

        var owned = Save.FindSpell(spec.Id) ?? AddToSpellBook(spec.Id);
        owned.StackCount = spec.StackCount;
        // Copied one by one so that the save gets awakenings of its own; a null list becomes an
        // empty one.
        owned.awakenings = spec.awakenings?.ConvertAll(awakening => awakening.Copy()) ?? [];
        OnAwakeningChanged?.Invoke(spec.Id);
        QuestManager.Instance.CheckLearnSpellQuest(spec.Id);
    }

    public void GrantSpellCircle()
    {
        Save.Circle = Saturating.Add(Save.Circle, 1);
        AnalyticsManager.LogCircleUp(Save.Circle);
        UIManager.Instance.ShowPopup(nameof(GrantCirclePopup));
    }

    private static Sprite? IconOf(SpellDataEntity? row) =>
        row is null ? null : Sprite.Load(IconFolder + row.Icon);

    private static Spell AddToSpellBook(int spellId)
    {
        var spell = new Spell(spellId, 0);
        Save.spellBook.Add(spell);
        // Restores template order after each addition, whatever order the spells were learned in.
        Save.spellBook.Sort((a, b) => Spells.IndexOf(a.Id).CompareTo(Spells.IndexOf(b.Id)));
        return spell;
    }
}
