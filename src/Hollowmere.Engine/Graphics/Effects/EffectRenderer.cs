namespace Hollowmere.Engine;

/// <summary>One part of an <see cref="Effect"/>. It keeps no state, so every copy of a template shares it.</summary>
public abstract class EffectRenderer
{
    public Layer layer = Layer.Effects;

    /// <summary>As <see cref="Renderer.order"/>.</summary>
    public int order;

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

    /// <summary>In world units. It does not turn with the object, so a lifted missile stays above the ground.</summary>
    public Vector2 offset;

    /// <summary>Radii are shares of the object's <see cref="SceneObject.Extent"/> in place of world units.</summary>
    public bool ofArea;

    internal void Draw(Canvas canvas, Point at, Effect effect, int seed)
    {
        var age = effect.Age - delay;
        if (age < 0)
            return;
        var round = every > 0 ? (int)(age / every) : 0;
        age -= round * every;
        if (life > 0 && age >= life)
            return;

        var left = MathF.Min(life > 0 ? life - age : float.MaxValue, effect.Object.SecondsLeft);
        var strength = opacity * Rise(age, fadeIn) * Rise(left, fade);
        var center = new Vector2(at.X, at.Y) + ToPixels(offset);
        Draw(canvas, Vector2.Round(center), new Moment(effect, age, life > 0 ? age / life : 0, strength, seed + round, paint));
    }

    protected static Vector2 ToPixels(Vector2 world) => new Vector2(world.X, -world.Y) * Camera.PixelsPerUnit;

    /// <summary>The way to go on the canvas, where y points down, for an anticlockwise angle.</summary>
    protected static Vector2 Direction(float radians) => new(MathF.Cos(radians), -MathF.Sin(radians));

    /// <summary>Fast at first and then settling, as a blast spreads.</summary>
    protected static float EaseOut(float share)
    {
        var rest = 1 - Math.Clamp(share, 0, 1);
        return 1 - rest * rest * rest;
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

    protected abstract void Draw(Canvas canvas, Vector2 center, in Moment moment);

    /// <summary>The ramp's colours as this moment paints them: for a shape drawn pixel by pixel, once and not for each.</summary>
    protected Span<Paint> Painted(in Moment moment, Span<Paint> room)
    {
        var painted = room[..colors.Length];
        for (var i = 0; i < painted.Length; i++)
            painted[i] = moment.Paint(colors[i]);
        return painted;
    }

    /// <summary>The pixels that a radius of 1 stands for.</summary>
    protected float RadiusUnit(in Moment moment) => Camera.PixelsPerUnit * (ofArea ? moment.Effect.Object.Extent : 1);

    /// <summary>The pixels from where the object is to where it was some seconds ago.</summary>
    protected Vector2 Behind(float seconds, in Moment moment) => ToPixels(moment.Effect.WayBack(seconds, fromBirth: delay == 0));

    /// <summary>The way the object is moving on the canvas, or else the way it is turned.</summary>
    protected Vector2 Heading(in Moment moment)
    {
        const float Glance = 0.05f;
        var heading = -Behind(Glance, moment).Normalized();
        return heading == Vector2.Zero ? Direction(moment.Effect.Object.Rotation) : heading;
    }
}
