namespace Hollowmere.Engine;

/// <summary>A picture that is worked out from its age when it is drawn, so a game that nobody watches pays nothing for it.</summary>
public sealed class Effect : Component
{
    private const int SeedsAPart = 10007;
    private double born;
    private int seed;
    private Vector2 birthplace;
    private Track? track;

    internal Effect(List<EffectRenderer> parts) => Parts = parts;

    internal List<EffectRenderer> Parts { get; }
    internal float Age => (float)(Time.Now - born);

    internal void Draw(Canvas canvas, Point at, int part) => Parts[part].Draw(canvas, at, this, seed + part * SeedsAPart);

    /// <summary>From where the object is to where it was some seconds ago.</summary>
    /// <param name="fromBirth">False starts the track at this call, which hides the leap of an orb from caster to orbit.</param>
    internal Vector2 WayBack(float seconds, bool fromBirth)
    {
        var (age, position) = (Age, Position);
        track ??= fromBirth ? new Track(0, birthplace) : new Track(age, position);
        track.Record(age, position);
        return track.At(age - seconds) - position;
    }

    protected override void Awake()
    {
        born = Time.Now;
        seed = Rng.Cosmetic.Range(0, int.MaxValue / 2);
        birthplace = Position;
    }
}
