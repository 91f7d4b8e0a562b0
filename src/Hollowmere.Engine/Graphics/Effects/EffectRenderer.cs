namespace Hollowmere.Engine;

/// <summary>A picture that is worked out from its age when it is drawn, so a game that nobody watches pays nothing for it.</summary>
public abstract class EffectRenderer() : Renderer(Layer.Effects)
{
    /// <summary>Seconds before it appears.</summary>
    public float delay;

    /// <summary>Seconds that it shows for; 0 is as long as its object lasts.</summary>
    public float life;

    /// <summary>Seconds after which it starts over, a little differently each time; 0 is never.</summary>
    public float every;

    public float fadeIn;

    /// <summary>Seconds of fading before its life ends or its object's time runs out.</summary>
    public float fade;

    public float opacity = 1;
    public PaintMode paint;
    public Ramp colors = Ramp.White;

    /// <summary>In world units. Unlike a position it does not turn with the object, so a lifted missile stays above the ground.</summary>
    public Vector2 offset;

    /// <summary>Radii are shares of the object's <see cref="SceneObject.Extent"/> in place of world units.</summary>
    public bool ofArea;

    private double born;
    private int seed;
    private Vector2 birthplace;
    private Track? track;

    /// <summary>The pixels that a radius of 1 stands for.</summary>
    protected float RadiusUnit => Camera.PixelsPerUnit * (ofArea ? Object.Extent : 1);

    private float ObjectAge => (float)(Time.Now - born);

    public sealed override void Draw(Canvas canvas, Point at)
    {
        var age = ObjectAge - delay;
        if (age < 0)
            return;
        var round = every > 0 ? (int)(age / every) : 0;
        age -= round * every;
        if (life > 0 && age >= life)
            return;

        var left = MathF.Min(life > 0 ? life - age : float.MaxValue, Object.SecondsLeft);
        var strength = opacity * Rise(age, fadeIn) * Rise(left, fade);
        var center = new Vector2(at.X, at.Y) + ToPixels(offset);
        Draw(canvas, Vector2.Round(center), new Moment(age, life > 0 ? age / life : 0, strength, seed + round, paint));
    }

    protected static Vector2 ToPixels(Vector2 world) => new Vector2(world.X, -world.Y) * Camera.PixelsPerUnit;

    /// <summary>The way to go on the canvas, where y points down, for an anticlockwise angle.</summary>
    protected static Vector2 Direction(float radians) => new(MathF.Cos(radians), -MathF.Sin(radians));

    /// <summary>Fast at first and then settling, as a blast spreads.</summary>
    protected static float EaseOut(float share)
    {
        var rest = 1 - Math.Clamp(share, 0, 1);
        return 1 - (rest * rest * rest);
    }

    /// <summary>How far something that takes <paramref name="duration"/> has got, from 0 to 1.</summary>
    protected static float Rise(float seconds, float duration) => duration > 0 ? Math.Clamp(seconds / duration, 0, 1) : 1;

    /// <summary>Draws a picture that points right, turned along a heading. Few angles are used, so its pixels do not crawl.</summary>
    protected static void DrawSprite(Canvas canvas, Sprite sprite, Vector2 at, Vector2 heading, float strength)
    {
        const float AngleStep = MathF.Tau / 24;
        var angle = MathF.Round(MathF.Atan2(-heading.Y, heading.X) / AngleStep) * AngleStep;
        var upright = new Vector2(1, heading.X < 0 ? -1 : 1);
        var pixel = new Point((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
        canvas.DrawTransformed(sprite, pixel, upright, angle, Color.White.Faded(strength));
    }

    protected override void Awake()
    {
        born = Time.Now;
        seed = Rng.Cosmetic.Range(0, int.MaxValue / 2);
        birthplace = Position;
    }

    protected abstract void Draw(Canvas canvas, Vector2 center, in Moment moment);

    /// <summary>The pixels from where the object is to where it was some seconds ago.</summary>
    protected Vector2 Behind(float seconds)
    {
        var (age, position) = (ObjectAge, Position);

        // A delayed trail starts afresh, which hides the leap that an orb makes from its caster to its orbit.
        track ??= delay > 0 ? new Track(age, position) : new Track(0, birthplace);
        track.Record(age, position);
        return ToPixels(track.At(age - seconds) - position);
    }

    /// <summary>The way the object is moving on the canvas, or else the way it is turned.</summary>
    protected Vector2 Heading()
    {
        const float Glance = 0.05f;
        var heading = -Behind(Glance).Normalized();
        return heading == Vector2.Zero ? Direction(Object.Rotation) : heading;
    }
}
