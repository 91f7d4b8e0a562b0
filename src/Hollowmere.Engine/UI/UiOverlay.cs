namespace Hollowmere.Engine;

/// <summary>Draws the scene's layers of widgets over the world, and turns the player's input into presses, drags and clicks.</summary>
public sealed class UiOverlay
{
    private readonly List<UiLayer> layers = [];
    private readonly List<UiLayer> drawn = [];
    private Point? pointer;
    private Point pressedAt;
    private bool pressIsStray;
    private Widget? dragged;

    public static UiOverlay Current => App.Current.Overlay;

    /// <summary>The edges of the screen that a notch or a system bar hides. A desktop window has none.</summary>
    public Edges SafeAreaInsets { get; set; }

    public DoubleClickGuard DoubleClicks { get; } = new();

    /// <summary>The active layers, bottom first, laid out.</summary>
    public IReadOnlyList<UiLayer> Layers
    {
        get
        {
            layers.Clear();
            var roots = Scene.Current.Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                if (roots[i] is UiLayer { ActiveSelf: true } layer)
                    layers.Insert(PlaceFor(layer.Order), layer);
            }

            // This is asked many times a frame, so it allocates nothing.
            foreach (var layer in layers)
                layer.EnsureLayout();
            return layers;
        }
    }

    /// <summary>The text field that typing goes to.</summary>
    public TextField? Focused { get => field is { IsShown: true } ? field : null; set; }

    internal Widget? Hovered { get; private set; }
    internal Widget? Pressed { get; private set; }

    /// <summary>The widget that a press at this point would go to.</summary>
    public Widget? WidgetAt(Point point)
    {
        var stack = Layers;
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            if (stack[i].HitTest(point, default) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove: Move(input.Position); break;
            case InputKind.PointerDown: Press(input.Position); break;
            case InputKind.PointerUp: Release(input.Position); break;
            case InputKind.Wheel: Wheel(input.Position, input.Wheel); break;
            case InputKind.Text: ReachableField()?.Type(input.Text); break;
            case InputKind.KeyDown: ReachableField()?.Press(input.Key); break;
        }
    }

    internal void Draw(Canvas canvas)
    {
        Hovered = dragged ?? (pointer is { } at ? WidgetAt(at) : null);

        // Drawing may ask for the layers again, which rebuilds the list.
        drawn.Clear();
        drawn.AddRange(Layers);
        foreach (var layer in drawn)
            layer.Draw(canvas, default);
    }

    // After the last layer of the same order or lower, so that equal orders keep the scene's order.
    private int PlaceFor(int order)
    {
        var place = layers.Count;
        while (place > 0 && layers[place - 1].Order > order)
            place--;
        return place;
    }

    private TextField? ReachableField() => Focused is { } field && WidgetAt(field.Bounds.Center) == field ? field : null;

    private void Press(Point at)
    {
        pointer = pressedAt = at;
        dragged = null;
        Pressed = WidgetAt(at);
        pressIsStray = DoubleClicks.Rejects(at, Pressed is Button { Rapid: true });

        // A slider acts on the press itself, so a stray press must not reach one that has just appeared.
        if (pressIsStray && Pressed is not (Button or ScrollView))
            Pressed = null;
        if (Pressed is null)
            return;

        Focused = Pressed as TextField;
        foreach (var widget in Pressed.Lineage().ToArray())
            widget.OnPress(at);
    }

    private void Move(Point to)
    {
        pointer = to;
        if (dragged is null && Pressed is { IsShown: true })
            dragged = Pressed.Lineage().FirstOrDefault(widget => widget.TakeDrag(pressedAt, to));
        if (dragged is null)
            return;

        Pressed = null;
        if (dragged.IsShown)
            dragged.OnDrag(to);
    }

    private void Release(Point at)
    {
        Move(at);
        var (pressed, held) = (Pressed, dragged ?? Pressed);
        Pressed = dragged = null;
        if (held is { IsShown: true })
            held.OnRelease();
        if (pressIsStray || pressed is not Button { Interactable: true } button || WidgetAt(at) != button)
            return;

        DoubleClicks.Record(at, button.Rapid);
        button.OnClick?.Invoke();
    }

    private void Wheel(Point at, int steps)
    {
        var widget = WidgetAt(at);
        while (widget is not null && !widget.OnWheel(steps))
            widget = widget.Parent as Widget;
    }
}
