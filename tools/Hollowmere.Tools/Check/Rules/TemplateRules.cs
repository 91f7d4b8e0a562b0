using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Every unit, spell, effect and background that a table names has its template.</summary>
public sealed class TemplateRules : IContentRules
{
    private const string Backgrounds = "Backgrounds/";
    private const string Effects = "VFX/";

    public void Check(ContentCheck check)
    {
        check.Column((StageDataEntity row) => row.Background).ExpectTemplate(Backgrounds);
        check.Column((DungeonDataEntity row) => row.Background).ExpectTemplate(Backgrounds);
        check.Column((OnHitEffectDataEntity row) => row.VFX).IfSet.ExpectTemplate(Effects);
        check.Column((OnDamageDealtEffectDataEntity row) => row.VFX).IfSet.ExpectTemplate(Effects);
        check.Column((OnKillEffectDataEntity row) => row.VFX).IfSet.ExpectTemplate(Effects);
        foreach (var kit in Enum.GetValues<UnitAsset>())
            check.Column((CharacterDataEntity row) => row.Prefab).Where(row => row.Asset == kit).ExpectTemplate($"Unit/{kit}/");

        // Summons appear at once when they have no template, and the other two types spawn nothing.
        check.Column((SpellDataEntity row) => row.StringId)
            .Where(row => row.Type is not (SpellType.Summon or SpellType.Instant or SpellType.Cure))
            .ExpectTemplate("Spells/");
    }
}
