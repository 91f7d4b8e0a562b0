namespace Hollowmere.Engine;

/// <summary>The colours that art may use. A pixel is stored as its colour's key, and 0 is no pixel.</summary>
public sealed class Palette
{
    public const int KeyCount = 128;
    private const string FileName = "art/palette.txt";
    private readonly Color[] colors = new Color[KeyCount];

    internal Palette(ContentFiles files)
    {
        var lines = files.ReadText(FileName).Split('\n', StringSplitOptions.TrimEntries);
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i] is "" or ['#', ..])
                continue;
            if (lines[i] is not [< (char)KeyCount and var key, ' ', .. var hex] || Color.FromHex(hex) is not { } color)
                throw new ContentException(new ContentError(FileName, i + 1, 1, "expected a key, a space and RRGGBB"));
            colors[key] = color;
            Packed[key] = color.Packed;
        }
    }

    /// <summary>The darkest colour, which outlines things and fills the void.</summary>
    public Color Ink => colors['0'];

    internal uint[] Packed { get; } = new uint[KeyCount];

    public Color this[char key] => Has(key) ? colors[key] : throw new ArgumentException($"The palette has no '{key}'.");

    public bool Has(char key) => key < KeyCount && Packed[key] != 0;

    public Color? Find(string key) => key is [var only] && Has(only) ? colors[only] : null;

    internal bool IsOpaque(byte key) => Packed[key] >= 0xFF000000;
}
