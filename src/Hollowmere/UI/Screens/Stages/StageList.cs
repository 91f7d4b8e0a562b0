namespace Hollowmere.UI;

/// <summary>One row of the stage screen: a stage with its progress, or a dungeon under its picture.</summary>
public sealed class StageList : ListRow
{
    private const int Complete = 100;
    private const int PictureHeight = 52;

    private readonly Label stageNameText = Ui.Label().Growing().Named("Name");

    /// <summary>The tint of a place's picture, which is dim until the place is open.</summary>
    public static Color ShadeOf(bool locked) => locked ? InventorySlot.UnobtainedColor : Color.White;

    /// <param name="cleared">Told apart from the percentage, which rounds up to 100 a kill or two early.</param>
    public void InitStageList(string stageName, bool locked, int progressPercent, bool cleared)
    {
        var isUnderWay = !locked && progressPercent is >= 0 and < Complete;
        var mark = Ui.Glyph(locked ? "Lock" : cleared ? "Check" : "Right");
        var progress = isUnderWay ? Ui.Pill(ProgressText($"{Texts.Number(progressPercent)}%").Colored(Theme.Accent)) : null;
        Cells.With(mark, stageNameText, progress);
        ShowName(stageName, locked);
    }

    public void InitDungeonList(string dungeonStringId, bool locked, int unlockLevel)
    {
        var picture = new Banner { Tint = ShadeOf(locked) }.Show(dungeonStringId).Tall(PictureHeight)
            .With(locked ? Ui.Pill(Ui.Glyph("Lock"), ProgressText(Texts.Level(unlockLevel))).Centered() : null);
        var caption = Ui.Row(stageNameText, Ui.Note($"DUNGEON_PRIZE_{dungeonStringId}")).Padded(3, 0);
        Cells.With(Ui.Column(2, picture, caption).Growing());
        this.Padded(3, 3, 3, 4);
        ShowName(Texts.DungeonName(dungeonStringId), locked);
    }

    private static Label ProgressText(string text) => Ui.Label(() => text).Named("Progress");

    private void ShowName(string name, bool locked)
    {
        stageNameText.Text = name;
        if (!locked)
            return;

        stageNameText.Color = Theme.Muted;
        Skin = new ButtonSkin(Theme.Picture("RowDisabled"));
    }
}
