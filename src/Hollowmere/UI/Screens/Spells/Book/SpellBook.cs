using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The grimoire: every spell of the game circle by circle, with those not yet learned left blank.</summary>
public sealed class SpellBook : Popup
{
    private const int CellsPerRow = 5;

    private readonly SpellManager spellManager = SpellManager.Instance;
    private readonly List<(SpellBookSlot Slot, int SpellId)> cells = [];
    private readonly Column contents = Ui.Column(3);
    private readonly Label circleText = Ui.Label(() => SpellTexts.Circle(PlayerCircle)).Colored(Theme.Accent).Named("PlayerCircle");

    private static int PlayerCircle => DataManager.Instance.userData.Circle;

    protected override Widget Build() => Screen("SPELLBOOK_TITLE", Ui.Column(
        Ui.Plaque(Ui.Row(
            6,
            Ui.Image("Icons/Menu/SpellBook"),
            Ui.Column(1, Ui.Row(Ui.Label("SPELLBOOK_YOUR_CIRCLE").Growing(), circleText), Ui.Note("SPELLBOOK_HINT")).Growing())),
        Ui.Scroll(contents)));

    protected override void OnCreated()
    {
        InitSpellBook();
        UpdateUI();
    }

    protected override void OnEnable() => spellManager.OnAwakeningChanged += OnAwakeningChanged;

    protected override void OnDisable() => spellManager.OnAwakeningChanged -= OnAwakeningChanged;

    private static void OnClickResetButton(int spellId, AwakeningSpellDetailPopup? detailPopup)
    {
        UiSound.Select();
        UIManager.Instance.ShowAwakeningResetPopup(spellId, () =>
        {
            if (detailPopup.Exists())
                detailPopup.Refresh();
        });
    }

    private void InitSpellBook()
    {
        foreach (var circle in spellManager.GetPlayerSpellEntitiesOrdered().GroupBy(row => row.Circle))
        {
            var grid = Ui.Grid(CellsPerRow, circle.Select(AddCell)).Spaced(1).Growing();
            while (grid.Children.Count % CellsPerRow != 0)
                grid.With(SpellArt.Image("Filler"));

            var shelf = Ui.Row(2, new CircleMedal(circle.Key, reached: circle.Key <= PlayerCircle), grid);
            contents.With(shelf.On(Theme.Picture("Panel")).Padded(4).Named($"Circle {circle.Key}"));
        }
    }

    private SpellBookSlot AddCell(SpellDataEntity row)
    {
        var index = cells.Count;
        var slot = new SpellBookSlot { OnClick = () => ClickSlot(index) }.Centered().Named($"Spell {row.StringId}");
        cells.Add((slot, row.Id));
        return slot;
    }

    private void UpdateUI()
    {
        foreach (var (slot, spellId) in cells)
            slot.InitSpellBookSlot(spellId, spellManager.GetSpellStackCount(spellId), spellManager.IsAlreadyLearned(spellId));
    }

    private void OnAwakeningChanged(int spellId) => UpdateUI();

    private void ClickSlot(int index)
    {
        UiSound.Select();
        var spellId = cells[index].SpellId;
        if (!spellManager.IsAlreadyLearned(spellId))
            return;

        if (!spellManager.IsAwakenable(spellId))
        {
            UIManager.Instance.ShowSpellDetailPopup(spellId);
            return;
        }

        AwakeningSpellDetailPopup? card = null;
        card = UIManager.Instance.ShowAwakeningSpellDetailPopup(
            spellId, () => OnClickAwakenButton(spellId), () => OnClickResetButton(spellId, card));
    }

    private void OnClickAwakenButton(int spellId)
    {
        UiSound.Select();
        if (spellManager.IsAwakeningMaxed(spellId))
            UIManager.Instance.ShowMessagePopup(PopupMessageType.AWAKEN_MAX_REACHED);
        else
            UIManager.Instance.ShowAwakeningPopup(spellId);
    }
}
