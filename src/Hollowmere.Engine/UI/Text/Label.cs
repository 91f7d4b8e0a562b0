namespace Hollowmere.Engine;

/// <summary>Text that wraps to its width and takes colour tags. A bound label asks for its text again in each language.</summary>
public partial class Label : Widget
{
    private readonly List<TextLine> lines = [];
    private readonly List<TextLine> trialLines = [];
    private Func<string>? source;
    private string text = "";
    private bool stale;
    private Markup? markup;

    /// <summary>Setting a text ends any binding.</summary>
    public string Text
    {
        get
        {
            if (stale)
                (text, markup, stale) = (source!(), null, false);
            return text;
        }
        set
        {
            if (source is null && text == value)
                return;
            (source, text, markup, stale) = (null, value, null, false);
            InvalidateLayout();
        }
    }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Parsed.Plain;

    /// <summary>Turn it off, before the label is first shown, for text from outside the game.</summary>
    public bool ReadsTags { get; set; } = true;

    public Color Color { get; set; } = Color.White;
    public Color? Shadow { get; set; }
    public Color? Outline { get; set; }
    public Align TextAlign { get; set; } = Align.Start;

    /// <summary>Sets what follows three or more spaces against the right edge, so that figures in a list line up.</summary>
    public bool Tabulates { get; set; }

    /// <summary>A face other than the language's own, such as the small digits.</summary>
    public Font? Font { get; set => SetLayout(ref field, value); }

    public int Zoom { get; set => SetLayout(ref field, value); } = 1;
    public int MaxLines { get; set => SetLayout(ref field, value); } = int.MaxValue;

    public override string? LayoutProblem =>
        VisibleLines(Frame.Height - Down(Padding)) < lines.Count ? $"cuts off \"{PlainText}\""
        : lines.Exists(line => line.SplitsWord) ? $"splits a word of \"{PlainText}\""
        : !Typeface.Covers(PlainText.Replace("\n", "")) ? $"lacks a glyph of \"{PlainText}\""
        : base.LayoutProblem;

    private Font Typeface => Font ?? App.Current.Localizer.Font;

    private Markup Parsed
    {
        get
        {
            var current = Text;
            return markup ??= new Markup(current, ReadsTags);
        }
    }

    /// <summary>The function runs when the text is next needed, then after each change of language or refresh.</summary>
    public Label Bind(Func<string> textSource)
    {
        source = textSource;
        RefreshTexts();
        return this;
    }

    public Label Bind(string table, string key) => Bind(() => App.Current.Localizer.Get(table, key));

    public override void RefreshTexts()
    {
        stale = source is not null;
        InvalidateLayout();
    }

    protected override Size MeasureContent(int width)
    {
        Wrap(width, trialLines);
        var widest = 0;
        foreach (var line in trialLines)
            widest = Math.Max(widest, line.Width);
        return new Size(widest * Zoom, Math.Min(trialLines.Count, MaxLines) * Typeface.LineHeight * Zoom);
    }

    protected override void ArrangeContent(Rect room) => Wrap(room.Width, lines);

    private void Wrap(int width, List<TextLine> into) => LineBreaker.Wrap(PlainText, Typeface, width / Zoom, into);

    private int VisibleLines(int height) => Math.Min(lines.Count, Math.Clamp(height / (Typeface.LineHeight * Zoom), 1, MaxLines));
}
