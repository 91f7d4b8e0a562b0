namespace Hollowmere.Tools;

// Widgets are found by name. "Row 3/Plus" is a "Plus" somewhere inside a "Row 3"; a popup is named after its class.
public partial class GameDriver
{
    private const int DragSteps = 8;

    private UiOverlay Overlay => App.Overlay;

    /// <summary>Every widget on the screen, bottom first, covered ones included.</summary>
    public List<Widget> Widgets => [.. Overlay.Layers.ToArray().SelectMany(layer => layer.ShownTree())];

    /// <summary>What every label on the screen says, without colour tags.</summary>
    public List<string> Texts => [.. TextsIn(Widgets)];

    /// <summary>The buttons that a player could click now, scrolling if need be.</summary>
    public List<Button> Clickables => [.. Widgets.OfType<Button>().Where(CanClick)];

    public bool Shows(string name) => Matches(name).Count > 0;

    public bool CanClick(string name) => Matches(name).Exists(CanClick);

    public bool CanClick(Widget widget) => widget is Button { Interactable: true } && IsReachable(widget);

    /// <summary>The first widget of that name that the pointer can reach, else the topmost.</summary>
    public Widget Widget(string name)
    {
        var matches = Matches(name);
        return matches.Find(IsReachable) ?? matches.LastOrDefault() ?? throw new InvalidOperationException(
            $"No '{name}' is shown. Clickable now: {string.Join(", ", Clickables.Select(button => button.Name).Distinct())}.");
    }

    /// <summary>What the labels in a widget say, one to a line.</summary>
    public string Read(string name) => string.Join('\n', TextsIn(Widget(name).ShownTree()));

    public GameDriver Click(string name) => Click(Widget(name));

    /// <summary>Clicks with real pointer events, after waiting as long as it takes not to make a double click.</summary>
    public GameDriver Click(Widget widget)
    {
        while (Overlay.DoubleClicks.Rejects(Aim(widget), widget is Button { Rapid: true }))
            Step();
        return ClickAt(Aim(widget));
    }

    /// <summary>Clicks a widget and, a tenth of a second later, whatever is then in the same place.</summary>
    public GameDriver DoubleClick(string name) => DoubleClick(Widget(name));

    public GameDriver DoubleClick(Widget widget)
    {
        while (Overlay.DoubleClicks.Rejects(Aim(widget), rapid: false))
            Step();
        var at = Aim(widget);
        return ClickAt(at).Run(0.1f).ClickAt(at);
    }

    public GameDriver ClickAt(Point at) => Send(new(InputKind.PointerDown, at)).Send(new(InputKind.PointerUp, at)).Step();

    /// <summary>Presses on a widget, moves by so many pixels and lets go.</summary>
    public GameDriver Drag(string name, int dx, int dy) => Drag(Widget(name).Bounds.Center, dx, dy);

    public GameDriver Drag(Point from, int dx, int dy)
    {
        while (Overlay.DoubleClicks.Rejects(from, rapid: false))
            Step();
        Send(new(InputKind.PointerDown, from));
        for (var i = 1; i <= DragSteps; i++)
            Send(new(InputKind.PointerMove, from + new Point(dx * i / DragSteps, dy * i / DragSteps))).Step();
        return Send(new(InputKind.PointerUp, from + new Point(dx, dy))).Step();
    }

    /// <summary>Turns the wheel over a widget. Positive steps scroll up.</summary>
    public GameDriver Wheel(string name, int steps) => Send(new(InputKind.Wheel, Widget(name).Bounds.Center, steps)).Step();

    /// <summary>Types into the field that has the focus.</summary>
    public GameDriver Type(string text) => Send(new(InputKind.Text, Text: text)).Step();

    public GameDriver Press(Key key) => Send(new(InputKind.KeyDown, Key: key)).Send(new(InputKind.KeyUp, Key: key)).Step();

    /// <summary>Every text that is cut off and every widget that lies outside its parent.</summary>
    public List<string> LayoutProblems() =>
        [.. Widgets.Where(widget => widget.LayoutProblem is not null).Select(widget => $"{PathOf(widget)} {widget.LayoutProblem}")];

    private static IEnumerable<string> TextsIn(IEnumerable<Widget> widgets) =>
        widgets.OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);

    private static string PathOf(Widget widget) => string.Join('/', widget.Lineage().Reverse()
        .Where(step => step == widget || step.Name != step.GetType().Name)
        .Select(step => step.Name));

    private static bool LiesIn(Widget widget, IEnumerable<string> outerNames)
    {
        var unmet = new Stack<string>(outerNames);
        foreach (var ancestor in widget.Lineage().Skip(1))
        {
            if (unmet.TryPeek(out var name) && ancestor.Name == name)
                unmet.Pop();
        }

        return unmet.Count == 0;
    }

    private static void ScrollTo(Widget widget)
    {
        foreach (var view in widget.Lineage().Skip(1).OfType<ScrollView>())
            view.Reveal(widget);
    }

    private List<Widget> Matches(string path)
    {
        var names = path.Split('/');
        return Widgets.FindAll(widget => widget.Name == names[^1] && LiesIn(widget, names[..^1]));
    }

    /// <summary>Scrolls a widget into view, and finds a place where the pointer meets it.</summary>
    public Point Aim(Widget widget)
    {
        App.MakeCurrent();
        if (!widget.IsShown)
            throw new InvalidOperationException($"'{PathOf(widget)}' is hidden.");
        if (widget is Button { Interactable: false })
            throw new InvalidOperationException($"'{PathOf(widget)}' is disabled.");

        ScrollTo(widget);
        return OpenSpot(widget) ?? throw new InvalidOperationException(Overlay.WidgetAt(widget.Bounds.Center) is { } cover
            ? $"'{PathOf(widget)}' cannot be clicked: the pointer meets '{PathOf(cover)}'."
            : $"'{PathOf(widget)}' does not take the pointer.");
    }

    private bool IsReachable(Widget widget)
    {
        var views = widget.Lineage().OfType<ScrollView>().Select(view => (view, view.ScrollY)).ToList();
        ScrollTo(widget);
        var reachable = OpenSpot(widget) is not null;
        views.ForEach(before => before.view.ScrollY = before.ScrollY);
        return reachable;
    }

    // The middle of a row may hold a button of its own, so the ends are tried too.
    private Point? OpenSpot(Widget widget)
    {
        var bounds = widget.Bounds;
        Point[] spots = [bounds.Center, bounds.Center with { X = bounds.X + 1 }, bounds.Center with { X = bounds.Right - 2 }];
        return spots.Cast<Point?>().FirstOrDefault(spot => Overlay.WidgetAt(spot!.Value) == widget);
    }
}
