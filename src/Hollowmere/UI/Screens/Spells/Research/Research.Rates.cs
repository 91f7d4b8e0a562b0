/*
 * Builds the text that explains the odds of the research the player has laid out.
 * BuildFusionRateText and BuildEnchantRateText each put a header above lines from their own
 * generator, and a generator whose research isn't complete gives back one line saying so. Fusion
 * lines divide a percentage among the spells of a circle, while enchant lines read the rule and
 * levels of the current Attempt.
 */
using System.Globalization;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class Research
{
    private const float WholePercent = 100;

    /// <summary>A heading, then the circle's spells, which share a chance equally.</summary>
    private static List<string> FusionSection(string headingKey, int circle, float percent)
    {
        var spells = SpellsOfCircle(circle);
        List<string> lines = [Texts.Get(headingKey, ("circle", circle), ("count", spells.Count))];
        // Math.Max keeps an empty circle from dividing by zero. With 70 percent and 4 spells, each
        // line shows 17.5.
        AppendFusionSpellLines(lines, spells, percent / Math.Max(1, spells.Count));
        return lines;
    }

    private static void AppendFusionSpellLines(List<string> lines, List<SpellDataEntity> spells, float percentEach)
    {
        // At most two decimals are kept, so a third of 100 reads 33.33 and a quarter reads 25.
        var rate = percentEach.ToString("0.##", CultureInfo.InvariantCulture);
        foreach (var row in spells)
            lines.Add(Texts.Get("RATE_FUSION_SPELL_LINE", ("spell", Texts.SpellName(row.StringId)), ("rate", rate)));
    }

    private static string Headed(string headerKey, IEnumerable<string> lines) =>
        string.Join('\n', lines.Prepend(Texts.Get(headerKey)));

    private string BuildFusionRateText() => Headed("RATE_FUSION_HEADER", FusionRateLines());

    private string BuildEnchantRateText() => Headed("RATE_ENCHANT_HEADER", EnchantRateLines());

    private IEnumerable<string> FusionRateLines()
    {
        if (!IsFusionComplete)
            return [Texts.Get("RATE_FUSION_NOT_READY")];

        var circle = GetSelectedFusionCircle();
        // With no spells in the next circle there is nothing to rise to, so the selected circle
        // takes the full 100 percent.
        if (SpellsOfCircle(circle + 1).Count == 0)
            return FusionSection("RATE_FUSION_ALLFALLBACK_SECTION", circle, WholePercent);

        // The constant is a fraction. A rate of 0.25 would give 25 percent to the next circle and
        // leave 75 for the selected one, so both sections add up to 100.
        const float SuccessPercent = GameConstants.FUSION_SUCCESS_RATE * WholePercent;
        return
        [
            .. FusionSection("RATE_FUSION_SUCCESS_SECTION", circle + 1, SuccessPercent),
            .. FusionSection("RATE_FUSION_FAIL_SECTION", circle, WholePercent - SuccessPercent),
        ];
    }

    private IEnumerable<string> EnchantRateLines()
    {
        if (!IsEnchantComplete)
            return [Texts.Get("RATE_ENCHANT_NOT_READY")];
        // The pattern fails only on a null Attempt, and otherwise names both the attempt and its
        // rule for the lines below.
        if (Attempt is not { Rule: var rule } attempt)
            return [Texts.Get("RATE_ENCHANT_NO_RULE")];

        return
        [
            Texts.Get("RATE_ENCHANT_SAFE_LINE", ("safe", rule.SafeEnchant)),
            Texts.Get("RATE_ENCHANT_RANGE_LINE", ("safe", rule.SafeEnchant), ("max", rule.MaxEnchant), ("rate", rule.SuccessRate)),
            attempt.IsPastMax
                ? Texts.Get("RATE_ENCHANT_MAXED")
                : Texts.Get("RATE_ENCHANT_THIS_LINE", ("target", attempt.TargetLevel), ("rate", attempt.SuccessRate)),
        ];
    }
}
