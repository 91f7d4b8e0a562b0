namespace Hollowmere.UI;

/// <summary>Counts a buff's time down on its icon, which darkens from the top and then goes.</summary>
public sealed class BaseBuff : Component
{
    private const float Tick = 0.1f;

    private readonly Widget shade = new Widget { Fill = Theme.Backdrop }.Anchored(Align.Stretch, Align.Start);

    private Image Icon => (Image)Object;

    /// <summary>A negative duration never runs out.</summary>
    public void Restart(float duration)
    {
        StopAllRoutines();
        shade.Height = 0;
        if (duration >= 0)
            StartRoutine(Countdown(duration));
    }

    protected override void Awake() => Icon.AddChild(shade);

    private IEnumerator<Wait> Countdown(float duration)
    {
        for (var currentTime = duration; currentTime > 0; currentTime -= Tick)
        {
            shade.Height = (int)((1 - currentTime / duration) * (Icon.Sprite?.Height ?? 0));
            yield return Wait.Seconds(Tick);
        }

        Destroy();
    }
}
