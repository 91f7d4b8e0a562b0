namespace Hollowmere.Engine;

/// <summary>Chainable settings, so that a tree of widgets can be written as one expression.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Appends children, passing over nulls.</summary>
        public T With(params IEnumerable<Widget?> children)
        {
            foreach (var child in children)
                child?.SetParent(widget);
            return widget;
        }

        /// <summary>The name by which tests and tools find the widget.</summary>
        public T Named(string name) => widget.Set(w => w.Name = name);

        public T Sized(int width, int height) => widget.Wide(width).Tall(height);

        public T Wide(int width) => widget.Set(w => w.Width = width);

        public T Tall(int height) => widget.Set(w => w.Height = height);

        public T AtLeastWide(int width) => widget.Set(w => w.MinWidth = width);

        public T AtLeastTall(int height) => widget.Set(w => w.MinHeight = height);

        public T Growing(int share = 1) => widget.Set(w => w.Grow = share);

        public T Padded(int all) => widget.Padded(all, all);

        public T Padded(int across, int down) => widget.Padded(across, down, across, down);

        public T Padded(int left, int top, int right, int bottom) => widget.Set(w => w.Padding = new(left, top, right, bottom));

        public T Margins(int left = 0, int top = 0, int right = 0, int bottom = 0) =>
            widget.Set(w => w.Margin = new(left, top, right, bottom));

        public T MarginAround(int all) => widget.Margins(all, all, all, all);

        public T Anchored(Align x, Align y) => widget.Set(w => (w.AlignX, w.AlignY) = (x, y));

        /// <summary>Keeps the widget at the size of its content, in the middle of its room.</summary>
        public T Centered() => widget.Anchored(Align.Center, Align.Center);

        /// <summary>Puts the widget at a distance from its parent's top left corner.</summary>
        public T At(int x, int y) => widget.Anchored(Align.Start, Align.Start).Margins(x, y);

        public T Nudged(int x, int y) => widget.Set(w => w.Offset = new Point(x, y));

        public T On(Sprite? background) => widget.Set(w => w.Background = background);

        public T Hidden() => widget.Set(w => w.SetActive(false));

        /// <summary>Any other setting, without breaking the chain.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    /// <summary>Sets the gap between the children.</summary>
    public static T Spaced<T>(this T line, int gap) where T : Line => line.Set(l => l.Gap = gap);

    /// <inheritdoc cref="Spaced{T}(T, int)"/>
    public static Grid Spaced(this Grid grid, int gap) => grid.Set(g => g.Gap = gap);

    public static Image Zoomed(this Image image, int zoom) => image.Set(i => i.Zoom = zoom);
}
