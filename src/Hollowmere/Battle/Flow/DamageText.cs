/*
 * Shows a floating text and recycles it. Show takes a faded text of the same template from the
 * scene's pool, or creates one, and Begin resets its place, clock and style. Update then moves and
 * fades it until its lifetime is over, switches it off and pushes it back onto the stack it came
 * from.
 */
namespace Hollowmere.Battle;

/// <summary>A number or caption that pops up, rises and fades.</summary>
public sealed class DamageText : Component
{
    private const float PunchShare = 0.25f;
    private const float FadeStart = 0.6f;

    public float baseFontSize = 4;
    public float lifetime = 0.45f;
    public float riseSpeed = 1.8f;
    public float punchScale = 1.6f;

    /// <summary>Rises evenly and without the punch.</summary>
    public bool calmMotion;

    private Stack<DamageText> spares = null!;
    private WorldText txt = null!;
    private Color baseColor;
    private float time;

    public static void Show(Template? template, Vector2 position, string damage)
    {
        if (template is null)
            return;

        var spares = Singleton.FindOrCreate<DamageTextPool>().SparesOf(template);
        var text = spares.TryPop(out var spare) ? spare : template.Create(position).GetOrAdd<DamageText>();
        text.spares = spares;
        text.Begin(position, damage);
    }

    protected override void Awake()
    {
        txt = Object.GetOrAdd<WorldText>();
        // Kept from the first moment, because Style overwrites the text's color and a reused text
        // must not start out faded.
        baseColor = txt.color;
    }

    protected override void Update()
    {
        var delta = Time.Delta;
        time += delta;
        if (time >= lifetime)
        {
            Object.SetActive(false);
            spares.Push(this);
            return;
        }

        var progress = time / lifetime;
        // The rise slows down quadratically: halfway through, the speed is a quarter of riseSpeed.
        var speed = calmMotion ? riseSpeed : riseSpeed * (1 - progress) * (1 - progress);
        Position += new Vector2(0, speed * delta);
        Style(progress);
    }

    private void Begin(Vector2 position, string damage)
    {
        Position = position;
        time = 0;
        txt.text = damage;
        Style(progress: 0);
        Object.SetActive(true);
    }

    private void Style(float progress)
    {
        // With a punchScale of 1.6 the text starts at 1.6 times its size, is at 1.3 after an
        // eighth of its life and at 1 from a quarter on.
        txt.fontSize = calmMotion ? baseFontSize : baseFontSize * float.Lerp(punchScale, 1, Math.Min(progress / PunchShare, 1));
        // Opaque up to 0.6 of its life, then fading evenly: at 0.8 it is 0.2 / 0.4, or half.
        txt.color = baseColor.Faded(Math.Min((1 - progress) / (1 - FadeStart), 1));
    }
}
