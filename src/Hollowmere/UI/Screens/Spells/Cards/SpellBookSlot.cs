using Hollowmere.Battle;

namespace Hollowmere.UI;

/// <summary>A spell's icon in the frame of its awakening step, with its spare copies in the corner.</summary>
public class SpellBookSlot : Slot
{
    public SpellBookSlot InitSpellBookSlot(int spellId, int stackCount, bool active)
    {
        if (active)
            ShowSpell(spellId, SpellManager.Instance.GetCurrentAwakeningStep(spellId), stackCount);
        else
            ShowEmpty();
        return this;
    }

    public void ShowSpell(int spellId, int awakeningStep, int stackCount = 0)
    {
        Show(SpellManager.Instance.GetSpellIcon(spellId), count: stackCount > 0 ? Texts.Number(stackCount) : "");
        frameImage.Background = SpellArt.AwakeningFrame(awakeningStep);
    }
}
