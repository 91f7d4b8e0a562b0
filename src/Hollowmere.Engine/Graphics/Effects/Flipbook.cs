namespace Hollowmere.Engine;

/// <summary>Plays a clip. Without a life of its own, a clip that does not loop vanishes after its last picture.</summary>
public sealed class Flipbook : EffectRenderer
{
    public SpriteClip clip = null!;

    /// <summary>Turns the picture, which points right, the way that the object moves.</summary>
    public bool aim;

    /// <summary>How far it floats over its life, in world units.</summary>
    public Vector2 drift;

    protected override void Draw(Canvas canvas, Vector2 center, in Moment moment)
    {
        if (life == 0 && !clip.Loops && moment.Age >= clip.Duration)
            return;

        // A row of flames must not flicker in step.
        var lead = clip.Loops ? moment.Random(0, 0) * clip.Duration : 0;
        var at = center + ToPixels(drift) * EaseOut(moment.Progress);
        DrawSprite(canvas, clip.FrameAt(moment.Age + lead), at, aim ? Heading(moment) : Vector2.UnitX, moment.Opacity);
    }
}
