/*
 * Builds the figure for the current character and keeps its animation, facing and colour in step
 * with the unit. SetShape replaces the figure and drops what was remembered about the old one, so
 * it has to run before anything here uses prefab or animator. Ailment changes call
 * RefreshAilmentTint, which colours the renderers from their cached original colours.
 */
using System.Globalization;
using Hollowmere.Data;

namespace Hollowmere.Battle;

// What a unit looks like: its figure, its tint and the numbers that rise from it.
public abstract partial class BaseUnit
{
    private const string SpeedParameter = "Speed";
    private const string AttackTypeParameter = "AttackType";
    /// <summary>
    /// Damage of 9999 is shown in full, 10000 as 10K and 12345 as 12.3K.
    /// </summary>
    private const int FirstShortenedDamage = 10_000;
    private static readonly Vector2 DamageTextOffset = new(0, 1.3f);
    private static readonly Vector2 DamageTextScatter = new(0.35f, 0.175f);

    public Template? damageText;
    public Color freezeTintColor = new(0.65f, 0.85f, 1);
    public Color poisonTintColor = new(0.75f, 1, 0.75f);

    private List<(SpriteRenderer Renderer, Color Original)>? tintRenderers;
    private float shownSpeed;

    /// <summary>The figure of the current character: a child that every change of shape replaces.</summary>
    public SceneObject prefab { get; private set; } = null!;

    public Animator animator { get; private set; } = null!;

    public static string FormatDamageText(int damage) => damage < FirstShortenedDamage
        ? damage.ToString(CultureInfo.InvariantCulture)
        : string.Create(CultureInfo.InvariantCulture, $"{damage / 1000.0:0.#}K");

    protected virtual void SetShape()
    {
        prefab?.Destroy();
        // The cache points at the old figure's renderers. The remembered speed goes too, or
        // ShowSpeed would skip an unchanged speed that the new animator was never given.
        tintRenderers = null;
        shownSpeed = 0;

        var template = CharacterRow is { } row ? Template.Load($"Unit/{row.Asset}/{row.Prefab}") : null;
        if (template is null)
            Log.Error($"[Unit] '{character}' has no character row or no template, and fights unseen.");

        // Without a template an empty object stands in, and an Animator is added where none is
        // found, so later code can use both without null checks.
        prefab = template?.Create(Position, Object) ?? new SceneObject(character, Object);
        animator = prefab.GetInChildren<Animator>() ?? prefab.Add<Animator>();
        ApplyAttackTypeToAnimator();
        RefreshAilmentTint();
    }

    private void ApplyAttackTypeToAnimator()
    {
        if (animator.HasParameter(AttackTypeParameter))
            animator.SetInteger(AttackTypeParameter, (int)attackType);
    }

    private void ShowSpeed(float speed)
    {
        if (speed != shownSpeed)
            animator.SetFloat(SpeedParameter, shownSpeed = speed);
    }

    private void Face(float towardsX, float deadZone)
    {
        // Figures are drawn facing left.
        if (Math.Abs(towardsX) > deadZone)
            prefab.LocalScale = new Vector2(towardsX > 0 ? -1 : 1, 1);
    }

    private void ShowDamageText(int damage)
    {
        // Scatters the text over an ellipse twice as wide as it is high. The draw comes from
        // Rng.Cosmetic, while rolls that affect the fight, such as cooldowns, use Rng.Rules.
        var position = Position + DamageTextOffset + Rng.Cosmetic.InsideUnitCircle() * DamageTextScatter;
        DamageText.Show(damageText, position, FormatDamageText(damage));
    }

    private void RefreshAilmentTint()
    {
        // Tints multiply, so with the default colours a frozen and poisoned unit gets (0.4875,
        // 0.85, 0.75).
        var tint = IsFrozen ? freezeTintColor : Color.White;
        if (HasStatusEffect(StatusEffectType.Poison))
            tint *= poisonTintColor;
        // A figure that was never tinted needs no cache. Once there is one, a white tint has to go
        // through, as that restores the original colours.
        if (tintRenderers is null && tint == Color.White)
            return;

        foreach (var (renderer, original) in tintRenderers ??= CacheTintRenderers())
            renderer.color = original * tint;
    }

    private List<(SpriteRenderer, Color)> CacheTintRenderers()
    {
        var renderers = new List<SpriteRenderer>();
        prefab.CollectInChildren(renderers);
        // Colours are read before the first tint is applied. Reading them later would make each
        // refresh darken the last.
        return renderers.ConvertAll(renderer => (renderer, renderer.color));
    }
}
