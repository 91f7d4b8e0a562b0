/*
 * Builds one row per StatType and fills it from the lobby's hero. The rows are made once, and
 * UpdateUI rewrites only their texts. A stat added to the enum gets its row by itself, but needs
 * an arm in ValueOf or it shows "0".
 */
using System.Globalization;
using Hollowmere.Battle;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Every stat of the hero who stands in the lobby, on alternating stripes.</summary>
public sealed class StatTable : Column
{
    /// <summary>
    /// GetValues returns the members in order of value, and they run from 0 without gaps, so
    /// UpdateUI can use (int)type as the index. Explicit numbers with gaps in StatType would break
    /// that.
    /// </summary>
    private readonly StatList[] rows = [.. Enum.GetValues<StatType>().Select(type => new StatList(type).Growing())];

    public StatTable()
    {
        this.With(rows).On(Theme.Picture("Inset")).Padded(3);
        // Paints every second row, starting with the second: 1, 3, 5 and so on.
        for (var i = 1; i < rows.Length; i += 2)
            rows[i].Fill = Theme.Paint('T');
    }

    public void UpdateUI()
    {
        // With no hero in the lobby the rows keep the texts they had.
        if (GameManager.Instance.player is not { } hero)
            return;

        foreach (var type in Enum.GetValues<StatType>())
            rows[(int)type].InitStatList(Texts.Get(Stats.GetStatLocalizationKey(type)), ValueOf(hero, type));
    }

    /// <summary>
    /// Critical rate and damage are already in percent, so the sign is added without scaling.
    /// Attack is shown as a range from its lowest to its highest value.
    /// </summary>
    private static string ValueOf(Player hero, StatType type) => type switch
    {
        StatType.Hp => Texts.Number(hero.startHealth),
        StatType.Mp => Texts.Number(hero.startMana),
        StatType.Attack => $"{Texts.Number(hero.attackMin)} - {Texts.Number(hero.attackMax)}",
        StatType.Armor => Texts.Number(hero.armor),
        StatType.SpellPower => Texts.Number(hero.spellPower),
        StatType.AttackSpeed => Texts.Number(hero.attackSpeed),
        StatType.MoveSpeed => Texts.Number(hero.moveSpeed),
        StatType.Accuracy => Texts.Number(hero.accuracy),
        StatType.CriticalRate => Texts.Number(hero.criticalRate) + "%",
        StatType.CriticalDamage => Texts.Number(hero.criticalDamage) + "%",
        StatType.ElementFire => Fraction(hero.elementFire),
        StatType.ElementIce => Fraction(hero.elementIce),
        StatType.ElementWind => Fraction(hero.elementWind),
        StatType.ElementLightning => Fraction(hero.elementLightning),
        _ => "0",
    };

    // Seven digits are all that a float holds; printing more would show 50.4 as 50.399998.
    private static string Fraction(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
