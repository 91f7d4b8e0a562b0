/*
 * Builds an icon, a growing name and a pill reading current/target once, in the constructor;
 * InitMaterialList then rewrites the texts and WithIcon the picture, so one row can be refilled.
 */
namespace Hollowmere.UI;

/// <summary>A material's name, and how much of it the player has of how much is needed.</summary>
public sealed class MaterialList : Row
{
    private readonly Image icon = Ui.Image().Hidden();

    public readonly Label materialNameText = Ui.Label().Growing();
    public readonly NeedLabel materialCurrentValueText = new();
    public readonly Label materialTargetValueText = Ui.Label();

    public MaterialList()
    {
        Gap = Theme.Gap;
        this.With(icon, materialNameText, Ui.Pill(materialCurrentValueText, Ui.Note(() => "/"), materialTargetValueText));
    }

    public MaterialList InitMaterialList(string materialName, int currentValue, int targetValue)
    {
        materialNameText.Text = materialName;
        // Holding exactly the needed amount counts as met: 5 of 5 stays white, while 4 of 5 turns
        // red.
        materialCurrentValueText.Show(Texts.Number(currentValue), isMet: currentValue >= targetValue);
        materialTargetValueText.Text = Texts.Number(targetValue);
        return this;
    }

    public MaterialList WithIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        icon.SetActive(sprite is not null);
        return this;
    }
}
