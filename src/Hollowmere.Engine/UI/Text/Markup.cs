using System.Text;

namespace Hollowmere.Engine;

/// <summary>A text with its colour tags taken out. A tag that is not well formed stays in as plain text.</summary>
public sealed class Markup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";

    private readonly List<Color?> colors = [];

    /// <param name="readsTags">False leaves every tag in as plain text.</param>
    public Markup(string text, bool readsTags = true)
    {
        var plain = new StringBuilder();
        var open = new Stack<Color?>([null]);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (readsTags && rest.StartsWith(Open)
                && rest.IndexOf('>') is > 0 and var end && Color.FromHex(rest[Open.Length..end]) is { } color)
            {
                open.Push(color);
                rest = rest[(end + 1)..];
            }
            else if (rest.StartsWith(Close) && open.Count > 1)
            {
                open.Pop();
                rest = rest[Close.Length..];
            }
            else
            {
                if (rest[0] != '\r')
                {
                    plain.Append(rest[0]);
                    colors.Add(open.Peek());
                }

                rest = rest[1..];
            }
        }

        Plain = plain.ToString();
    }

    public string Plain { get; }

    /// <summary>Wraps a text in a colour tag.</summary>
    public static string Tinted(string text, Color color) =>
        $"{Open}{(byte)color.Packed:X2}{(byte)(color.Packed >> 8):X2}{(byte)(color.Packed >> 16):X2}>{text}{Close}";

    /// <summary>The colour that a tag gave to a character of <see cref="Plain"/>, if one did.</summary>
    public Color? ColorAt(int index) => colors[index];
}
