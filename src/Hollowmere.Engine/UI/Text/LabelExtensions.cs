namespace Hollowmere.Engine;

/// <summary>Chainable settings of a label.</summary>
public static class LabelExtensions
{
    extension(Label label)
    {
        public Label Colored(Color color) => label.Set(l => l.Color = color);

        public Label CenterText() => label.Set(l => l.TextAlign = Align.Center);

        public Label RightText() => label.Set(l => l.TextAlign = Align.End);

        /// <summary>Ends in an ellipsis rather than wrap beyond this many lines.</summary>
        public Label Lines(int most) => label.Set(l => l.MaxLines = most);

        /// <summary>Rings the glyphs in ink, for text that lies over a picture.</summary>
        public Label Outlined() => label.Set(l => l.Outline = Assets.Current.Atlas.Palette.Ink);

        /// <summary>Shows tags as they are written.</summary>
        public Label Verbatim() => label.Set(l => l.ReadsTags = false);

        public Label Large() => label.Set(l => l.Zoom = 2);
    }
}
