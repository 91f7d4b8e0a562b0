namespace Hollowmere.Battle;

/// <summary>Keeps a scene's faded damage numbers for use again: a thick fight shows a hundred a second.</summary>
internal sealed class DamageTextPool : Component
{
    private readonly Dictionary<Template, Stack<DamageText>> spares = [];

    public Stack<DamageText> SparesOf(Template template) => spares.GetValueOrDefault(template) ?? (spares[template] = []);
}
