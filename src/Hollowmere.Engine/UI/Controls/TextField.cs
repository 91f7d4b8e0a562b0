/*
 * Keeps a text and a caret, which is an index from 0 to the text's length. Typed and pasted
 * characters go through Type, which filters them, and keys go through Press; both change the text
 * by way of Edit. Drawing works out how far the text is scrolled to keep the caret in view, and
 * OnPress uses that figure to turn a pointer position back into an index.
 */
namespace Hollowmere.Engine;

/// <summary>One line that the player types or pastes into.</summary>
public class TextField : Widget
{
    private const double BlinkSeconds = 0.5;

    private int caret;
    private int scrolled;
    private double lastTouched;

    /// <summary>
    /// Setting it applies neither Filter nor MaxLength, and puts the caret at the end so that it
    /// stays a valid index.
    /// </summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            caret = value.Length;
        }
    } = "";

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Turns each typed or pasted character into the one to insert, or refuses it with null.</summary>
    public Func<char, char?> Filter { get; set; } = character => character;

    public Color Color { get; set; } = Color.White;
    public Sprite? FocusedBackground { get; set; }

    /// <summary>A child that shows only while the field is empty.</summary>
    public Widget? Placeholder { get; set => field = value is null ? null : AddChild(value); }

    public bool IsFocused => UiOverlay.Current.Focused == this;

    protected internal override bool TakesPointer => true;

    protected override Sprite? CurrentBackground => (IsFocused ? FocusedBackground : null) ?? Background;

    private static Font Font => App.Current.Localizer.Font;

    public void Focus() => UiOverlay.Current.Focused = this;

    internal void Type(string typed)
    {
        // The limit counts only what the filter let through: with room for two, "a1b2c3" under a
        // digits-only filter inserts "12". When the text is already at or over its limit, nothing
        // is taken.
        var accepted = typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character))
            .Select(Filter)
            .OfType<char>()
            .Take(MaxLength - Text.Length)
            .ToArray();
        if (accepted.Length > 0)
            Edit(Text.Insert(caret, new string(accepted)), caret + accepted.Length);
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Left: MoveCaret(caret - 1); break;
            case Key.Right: MoveCaret(caret + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            // The guards here and on Delete keep Remove within the text; at either end the key
            // does nothing.
            case Key.Backspace when caret > 0: Edit(Text.Remove(caret - 1, 1), caret - 1); break;
            case Key.Delete when caret < Text.Length: Edit(Text.Remove(caret, 1), caret); break;
            // Line feeds within the clipboard text are control characters, so Type drops them and
            // the lines join up.
            case Key.Paste: Type(App.Current.Device.Clipboard.Trim()); break;
        }
    }

    protected internal override void OnPress(Point at)
    {
        var x = at.X - Bounds.X - Padding.Left + scrolled;
        // Takes the gap between characters nearest to the pointer, the end of the text included. A
        // tie goes to the left one.
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(XOf(index) - x)));
    }

    /// <summary>
    /// Does not depend on the text, so typing needs no new layout.
    /// </summary>
    protected override Size MeasureContent(int width) => new(width, Font.LineHeight);

    protected override void DrawContent(Canvas canvas, Rect area)
    {
        Placeholder?.Opacity = Text.Length == 0 ? 1 : 0;
        var inside = area.Shrink(Padding);
        var caretX = XOf(caret);
        // In a width of 100, a caret at 120 scrolls the text by 21 and is drawn at 98. Up to 99
        // nothing scrolls, and a caret at 0 is drawn at -1, hence the extra pixel on the left of
        // the clip.
        scrolled = Math.Max(0, caretX + 1 - inside.Width);
        var start = new Point(inside.X - scrolled, inside.Y + (inside.Height - Font.LineHeight) / 2);

        using var clip = canvas.ClipTo(inside with { X = inside.X - 1, Width = inside.Width + 1 });
        canvas.DrawText(Font, Text, start, Color);
        // Counted from the last caret move or edit, so the caret is lit for the first half second
        // after it.
        if (IsFocused && (Time.RealNow - lastTouched) % (2 * BlinkSeconds) < BlinkSeconds)
            canvas.Fill(new Rect(start.X + caretX - 1, start.Y + 1, 1, Font.LineHeight - 2), Color);
    }

    private int XOf(int index) => Font.Measure(Text.AsSpan(0, index));

    private void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, Text.Length);
        lastTouched = Time.RealNow;
    }

    private void Edit(string text, int caretAfter)
    {
        // The setter sends the caret to the end, so the caret must be placed afterwards.
        Text = text;
        MoveCaret(caretAfter);
    }
}
