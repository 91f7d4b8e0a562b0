/*
 * Builds the gauges once, then copies figures into them from the save (level and experience) and
 * from the Player passed in (health, mana, essence and supply). UpdatePlayerInfo refreshes every
 * group and ends in UpdateEssence, which may also be called alone. Each group remembers the tuple
 * it last showed, and Changes compares against it to decide whether the texts and bars need
 * writing.
 */
using System.Globalization;
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The hero's level, health, mana, experience and summoning essence, at the top of the lobby and of a battle.</summary>
public sealed class PlayerInfo : Row
{
    private const int GaugeHeight = 13;
    private const int CaptionWidth = 18;

    // Dark enough for the figures on a gauge to be read without an outline.
    private static readonly Color GaugeTint = new(0.72f, 0.72f, 0.76f);

    private readonly Label playerLevelText = Ui.Label().Colored(Theme.Accent).CenterText().Named("Level");
    private readonly Label playerExpText = Figures("Exp");
    private readonly Label hpText = Figures("Health");
    private readonly Label mpText = Figures("Mana");
    private readonly Label essencePointText = Figures("EssencePoints").Colored(Theme.Paint('L'));
    private readonly Label supplyText = Figures("SupplyUsed");
    private readonly Bar expSlider = Ui.Bar("Green");
    private readonly Bar hpSlider = Ui.Bar("Red");
    private readonly Bar mpSlider = Ui.Bar("Blue");
    private readonly Row essenceRoot;

    // A battle reports every hit and twenty drops of essence a second, so a figure is only written when it has changed.
    private (int Level, int Exp)? shownExperience;
    private (int, int)? shownHealth;
    private (int, int)? shownMana;
    private (int Essence, int Supply, int Cap)? shownEssence;

    public PlayerInfo()
    {
        Gap = Theme.Gap;
        essenceRoot = Ui.Pill(Ui.Glyph("Essence"), essencePointText, Ui.Glyph("Supply").Margins(left: 2), supplyText).Padded(3, 0);
        essenceRoot.SetActive(HasMemorizedSummonSpell);
        // The negative gap draws the level up towards its caption, so that both fit the small
        // plaque.
        var level = Ui.Column(-3, Ui.Note("HEADER_LEVEL").CenterText(), playerLevelText);
        this.With(
            level.On(Theme.Picture("Plaque")).Padded(3, 2, 3, 3).Wide(32),
            Ui.Column(
                1,
                Ui.Row(Gauge("HEADER_HP", hpSlider, hpText), Gauge("HEADER_MP", mpSlider, mpText)),
                Ui.Row(Gauge("HEADER_EXP", expSlider, playerExpText), essenceRoot)).Growing());
    }

    /// <summary>
    /// A negative id is skipped before the lookup, and an id without a template compares as null,
    /// so neither counts as a summoning spell.
    /// </summary>
    public static bool HasMemorizedSummonSpell => DataManager.Instance.userData.memorizedSpells.Buff
        .Exists(id => id >= 0 && DataManager.Instance.SpellTemplate.Find(id)?.Type == SpellType.Summon);

    public void UpdatePlayerInfo(Player player)
    {
        var save = DataManager.Instance.userData;
        // The percentage itself comes from GameManager, but it is asked for only when the save's
        // level or experience has moved.
        if (Changes(ref shownExperience, (save.Level, save.Exp)))
            ShowExperience(save.Level);
        if (Changes(ref shownHealth, (player.health, player.startHealth)))
            Show(hpSlider, hpText, player.health, player.startHealth);
        if (Changes(ref shownMana, (player.mana, player.startMana)))
            Show(mpSlider, mpText, player.mana, player.startMana);
        UpdateEssence(player);
    }

    public void UpdateEssence(Player player)
    {
        essenceRoot.SetActive(HasMemorizedSummonSpell);
        var (essence, supply) = (player.GetDisplayEssence(), player.GetCurrentSummonSupply());
        // Visibility is tested first, so a hidden pill leaves shownEssence alone. It then still
        // holds what the texts say, and the first update after the pill returns compares against
        // that.
        if (!essenceRoot.ActiveSelf || !Changes(ref shownEssence, (essence, supply, player.supplyCap)))
            return;

        essencePointText.Text = Texts.Number(essence);
        supplyText.Text = $"{Texts.Number(supply)}/{Texts.Number(player.supplyCap)}";
    }

    private static bool Changes<T>(ref T? shown, T current) where T : struct, IEquatable<T>
    {
        // Nothing shown yet gives null, which is not true either, so the first call reports a
        // change even for zeros.
        var isNew = shown?.Equals(current) != true;
        shown = current;
        return isNew;
    }

    private static Label Figures(string name) =>
        Ui.Digits().Centered().Named(name).Set(label => (label.Outline, label.Shadow) = (null, Theme.Ink));

    private static Row Gauge(string captionKey, Bar bar, Label figures)
    {
        bar.FillTint = GaugeTint;
        var caption = Ui.Note(captionKey).AtLeastWide(CaptionWidth);
        // The figures are a child of the bar and so lie on it; the height replaces the 8 that
        // Ui.Bar sets.
        return Ui.Row(2, caption, bar.With(figures).Tall(GaugeHeight).Growing()).Growing();
    }

    private static void Show(Bar bar, Label figures, int amount, int most)
    {
        // The cast comes before the division: 30 of 120 gives 0.25, where whole numbers would give
        // 0.
        bar.Value = (float)amount / most;
        figures.Text = Texts.Fraction(amount, most);
    }

    private void ShowExperience(int level)
    {
        var progress = GameManager.Instance.GetExpProgress();
        playerLevelText.Text = Texts.Number(level);
        // The percent format multiplies by 100, so a progress of 0.256 reads "25.6%".
        playerExpText.Text = progress.ToString("0.0%", CultureInfo.InvariantCulture);
        expSlider.Value = progress;
    }
}
