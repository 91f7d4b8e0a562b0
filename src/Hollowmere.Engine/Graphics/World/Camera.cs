namespace Hollowmere.Engine;

/// <summary>Chooses the part of the world that is in the middle of the canvas, and draws it in order.</summary>
public sealed class Camera
{
    public const int PixelsPerUnit = 32;
    private const int RevealSize = 64;
    private const float CoverOpacity = 0.3f;
    private readonly List<Entry> entries = [];
    private readonly uint[] cover = new uint[RevealSize * RevealSize];

    public SceneObject? Follow { get; set; }

    /// <summary>Added after following, for shakes.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Where the camera looks: at its follow target, or where that was last seen.</summary>
    private Vector2 Position => Follow.Exists() ? field = Follow.Position : field;

    /// <summary>Draws the objects and everything under them.</summary>
    public void Draw(Canvas canvas, IReadOnlyList<SceneObject> roots)
    {
        entries.Clear();
        for (var i = 0; i < roots.Count; i++)
            Collect(roots[i], roots[i], i);
        entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        // Camera and objects snap to pixels separately, so that what stands still never shivers against the ground.
        var origin = canvas.Bounds.Center - ToPixels(Position + Offset);
        foreach (var entry in entries)
            entry.Draw(canvas, origin);
        if (Follow.Exists())
            Reveal(canvas, Follow, origin);
    }

    private static Point ToPixels(Vector2 position) =>
        new((int)MathF.Floor(position.X * PixelsPerUnit + 0.5f), (int)MathF.Floor(-position.Y * PixelsPerUnit + 0.5f));

    private static Point ToPixels(SceneObject target) => target.Parent is { } parent
        ? ToPixels(parent) + ToPixels((target.LocalPosition * parent.Scale).Rotated(parent.Rotation))
        : ToPixels(target.Position);

    /// <summary>Lets the followed object show through whatever has been drawn over it.</summary>
    private void Reveal(Canvas canvas, SceneObject target, Point origin)
    {
        var feet = origin + ToPixels(target);
        using var clip = canvas.ClipTo(new Rect(feet.X - RevealSize / 2, feet.Y - RevealSize * 3 / 4, RevealSize, RevealSize));

        // Its layers are drawn solid and the cover is laid back over them, so an uncovered pixel stays exactly as it was.
        canvas.CopyTo(cover);
        foreach (var entry in entries)
        {
            if (entry.Root == target && entry.Layer == Layer.Units)
                entry.Draw(canvas, origin);
        }
        canvas.Overlay(cover, CoverOpacity);
    }

    private void Collect(SceneObject target, SceneObject root, int rootIndex)
    {
        if (!target.ActiveSelf)
            return;
        foreach (var component in target.Components)
        {
            if (component is Renderer renderer)
                Add(new Entry(renderer, 0, renderer.layer, root), renderer.order, rootIndex);
            if (component is not Effect effect)
                continue;
            for (var part = 0; part < effect.Parts.Count; part++)
                Add(new Entry(effect, part, effect.Parts[part].layer, root), effect.Parts[part].order, rootIndex);
        }
        for (var i = 0; i < target.Children.Count; i++)
            Collect(target.Children[i], root, rootIndex);
    }

    private void Add(Entry entry, int order, int rootIndex)
    {
        // A unit's parts stay together, ranked by its feet. In every other layer the order alone ranks them.
        var (depth, orderInRoot) = entry.Layer == Layer.Units ? (-entry.Root.Position.Y, order) : (order, 0);
        entries.Add(entry with { Key = ((int)entry.Layer, depth, rootIndex, orderInRoot, entries.Count) });
    }

    /// <summary>A renderer, or one part of an effect.</summary>
    private readonly record struct Entry(Component Source, int Part, Layer Layer, SceneObject Root)
    {
        public (int Layer, float Depth, int Root, int Order, int Arrival) Key { get; init; }

        public void Draw(Canvas canvas, Point origin)
        {
            var at = origin + ToPixels(Source.Object);
            try
            {
                if (Source is Effect effect)
                    effect.Draw(canvas, at, Part);
                else
                    ((Renderer)Source).Draw(canvas, at);
            }
            catch (Exception error) when (App.Current.Survives(error))
            {
                Log.Exception(error);
            }
        }
    }
}
