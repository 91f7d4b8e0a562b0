namespace Hollowmere.Engine;

/// <summary>A burst or a stream of dots, streaks or small clips. Dots and streaks run through the colours as they age.</summary>
public sealed class Particles : EffectRenderer
{
    private const float GoldenAngle = 2.39996f;
    private const float ShortestShare = 0.65f;

    public int count = 8;

    /// <summary>Makes it a stream, in which each particle lives this many seconds and is then born anew.</summary>
    public float period;

    /// <summary>The seconds over which the particles of a burst set out.</summary>
    public float stagger;

    public Spread spread;
    public float radius;

    /// <summary>The radius that a particle has moved out or in to when it dies.</summary>
    public float? endRadius;

    /// <summary>Height over width: below 1 the particles lie round a body in place of filling a circle.</summary>
    public float squash = 1;

    /// <summary>Turns a second round the centre, anticlockwise.</summary>
    public float spin;

    /// <summary>In world units a second.</summary>
    public Vector2 velocity;

    public float gravity;

    /// <summary>The pixels across a new dot, which shrinks to one.</summary>
    public int size = 1;

    /// <summary>Draws each dot as the path of its last so many seconds.</summary>
    public float streak;

    /// <summary>Shown in place of a dot. A clip that does not loop is stretched over the particle's life.</summary>
    public SpriteClip? clip;

    /// <summary>Turns each clip the way that its particle moves.</summary>
    public bool aim;

    /// <summary>Particles stay where they were born while the object moves on.</summary>
    public bool trail;

    protected override void Draw(Canvas canvas, Vector2 center, in Moment moment)
    {
        for (var i = 0; i < count; i++)
        {
            var particle = period > 0 ? InStream(i, moment) : InBurst(i, moment);
            if (particle.Age >= 0 && particle.Age < particle.Life)
                DrawParticle(canvas, trail ? center + Behind(particle.Age, moment) : center, particle, moment);
        }
    }

    private Particle InStream(int index, in Moment moment)
    {
        var age = moment.Age - period * index / count;
        if (age < 0)
            return default;
        var generation = (int)(age / period);
        return new Particle(index, index + generation * count, age - generation * period, period);
    }

    private Particle InBurst(int index, in Moment moment)
    {
        if (life == 0)
            return new Particle(index, index, moment.Age, float.MaxValue);
        var span = (life - stagger) * (spread == Spread.Spokes ? 1 : float.Lerp(ShortestShare, 1, moment.Random(index, 0)));
        return new Particle(index, index, moment.Age - stagger * index / count, span);
    }

    private void DrawParticle(Canvas canvas, Vector2 center, Particle particle, in Moment moment)
    {
        const int StreakPieces = 3;
        const float Glance = 0.02f;
        var share = particle.Age / particle.Life;
        var at = center + PlaceOf(particle, 0, moment);
        if (clip is not null)
        {
            var seconds = clip.Loops ? particle.Age + moment.Random(particle.Id, 4) * clip.Duration : share * clip.Duration;
            var heading = aim ? at - center - PlaceOf(particle, Glance, moment) : Vector2.UnitX;
            DrawSprite(canvas, clip.FrameAt(seconds), at, heading, moment.Opacity);
            return;
        }

        var color = moment.Paint(colors.At(share));
        var diameter = (int)MathF.Ceiling(size * (1 - share));
        if (streak == 0)
        {
            canvas.FillDot(at, diameter, color);
            return;
        }
        for (var piece = 1; piece <= StreakPieces; piece++)
        {
            var before = center + PlaceOf(particle, streak * piece / StreakPieces, moment);
            canvas.DrawLine(at, before, Math.Max(1, diameter + 1 - piece), color);
            at = before;
        }
    }

    private Vector2 PlaceOf(Particle particle, float secondsAgo, in Moment moment)
    {
        var age = MathF.Max(0, particle.Age - secondsAgo);
        var (angle, depth) = spread switch
        {
            Spread.Disc => (moment.Random(particle.Id, 1) * MathF.Tau, MathF.Sqrt(moment.Random(particle.Id, 2))),
            Spread.Rim => (moment.Random(particle.Id, 1) * MathF.Tau, 1),
            Spread.Spokes => (MathF.Tau * (0.25f + (float)particle.Index / count), 1),
            _ => (particle.Id * GoldenAngle + moment.Random(0, 1) * MathF.Tau, MathF.Sqrt((particle.Index + 0.5f) / count)),
        };
        var distance = float.Lerp(radius, endRadius ?? radius, EaseOut(age / particle.Life)) * depth * RadiusUnit(moment);
        var place = Direction(angle + spin * MathF.Tau * age) * new Vector2(distance, distance * squash);
        var pace = spread == Spread.Spokes ? 1 : float.Lerp(ShortestShare, 1, moment.Random(particle.Id, 3));
        return place + ToPixels(velocity * pace * age - new Vector2(0, gravity * age * age / 2));
    }

    private readonly record struct Particle(int Index, int Id, float Age, float Life);
}
