using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>Shows what a spell's next awakening may bring and what it costs, and performs it.</summary>
public sealed class AwakeningPopup : Popup
{
    private readonly AwakeningPreview preview = new();
    private readonly Column awakeningContents = Ui.Inset().Named("Effects");
    private readonly Column materialContents = Ui.Panel().Named("Materials");

    public int currentSpellId { get; private set; }

    public void InitAwakeningPopup(int spellId)
    {
        currentSpellId = spellId;
        var spellManager = SpellManager.Instance;
        preview.Show(spellId, spellManager.GetCurrentAwakeningStep(spellId) + 1);
        awakeningContents.With(SpellManager.PossibleAwakenings(spellId).Select(EffectRow));
        if (spellManager.GetNextAwakeningMaterial(spellId) is not { } cost)
            return;

        materialContents.AddChild(new MaterialList())
            .InitMaterialList(SpellTexts.Name(spellId), spellManager.GetSpellStackCount(spellId), cost.MaterialStack)
            .WithIcon(spellManager.GetSpellIcon(spellId));
        if (cost.MaterialItem.Length == 0)
            return;

        var owned = ItemManager.Instance.GetTotalItemCountByStringId(cost.MaterialItem);
        materialContents.AddChild(new MaterialList())
            .InitMaterialList(Texts.ItemName(cost.MaterialItem), owned, cost.MaterialCount)
            .WithIcon(ItemManager.Instance.GetItemIcon(cost.MaterialItem));
    }

    protected override Widget Build() => Card(
        "AWAKEN_TITLE",
        Ui.BareScroll(Ui.Column(
            preview,
            Ui.Heading("AWAKEN_POSSIBLE"),
            awakeningContents,
            Ui.Note("AWAKEN_HINT"),
            Ui.Heading("AWAKEN_MATERIALS"),
            materialContents)),
        Ui.MainButton("BTN_AWAKEN", ClickAwaken));

    private static Widget EffectRow(AwakeningDataEntity row)
    {
        var least = SpellManager.FormatAwakeningSignedValue(row.Awakening, row.MinValue);
        var most = SpellManager.FormatAwakeningSignedValue(row.Awakening, row.MaxValue);
        var range = Markup.Tinted($"{least} ~ {most}", Theme.Good);
        return new BaseDescription().InitBaseDescription($"{SpellTexts.AwakeningName(row.Awakening)}     {range}");
    }

    private void ClickAwaken()
    {
        if (!SpellManager.Instance.TryAwaken(currentSpellId))
            return;

        DataManager.Instance.SaveUserData();
        var gained = DataManager.Instance.userData.FindSpell(currentSpellId)!.awakenings[^1];
        var (effect, value) = (SpellTexts.AwakeningName(gained.Id), SpellTexts.AwakeningValue(gained));
        UIManager.Instance.ShowMessagePopup(PopupMessageType.AWAKEN_SUCCESS, "effect", effect, "value", value);
        Destroy();
    }
}
