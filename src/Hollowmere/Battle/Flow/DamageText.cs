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

    public string damage = "";

    private WorldText txt = null!;
    private Color baseColor;
    private float time;

    public static void Show(Template? template, Vector2 position, string text) =>
        template?.Create(position).GetOrAdd<DamageText>().damage = text;

    protected override void Start()
    {
        txt = Object.GetOrAdd<WorldText>();
        txt.text = damage;
        txt.fontSize = FontSizeAt(0);
        baseColor = txt.color;
        Destroy(lifetime);
    }

    protected override void Update()
    {
        var delta = Time.Delta;
        time += delta;
        var progress = Math.Clamp(time / lifetime, 0, 1);
        var speed = calmMotion ? riseSpeed : riseSpeed * (1 - progress) * (1 - progress);
        Position += new Vector2(0, speed * delta);
        txt.fontSize = FontSizeAt(progress);
        if (progress > FadeStart)
            txt.color = baseColor.Faded((1 - progress) / (1 - FadeStart));
    }

    private float FontSizeAt(float progress) =>
        calmMotion ? baseFontSize : baseFontSize * float.Lerp(punchScale, 1, Math.Min(progress / PunchShare, 1));
}
