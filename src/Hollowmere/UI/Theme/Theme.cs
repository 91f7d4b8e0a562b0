namespace Hollowmere.UI;

/// <summary>The colours, measures and pictures that every screen shares.</summary>
public static class Theme
{
    public const int Gap = 4;
    public const int ButtonHeight = 26;
    public const int SmallButtonSize = 20;
    public const int SlotSize = 34;
    public const int HighestGrade = 4;

    private const string Sheet = "UI/Theme/";
    private const string GradeColorKeys = "7peKE";

    public static Color Text => Paint('7');
    public static Color Muted => Paint('5');
    public static Color Disabled => Paint('4');
    public static Color Accent => Paint('F');
    public static Color Good => Paint('p');
    public static Color Bad => Paint('w');
    public static Color Magic => Paint('e');
    public static Color Ink => Paint('0');

    /// <summary>For text on a main button or on parchment.</summary>
    public static Color DarkText => Paint('q');

    /// <summary>What lies between a popup and the things that it blocks.</summary>
    public static Color Backdrop => Ink.Faded(0.7f);

    /// <summary>A colour of the palette by its key.</summary>
    public static Color Paint(char key) => Assets.Current.Atlas.Palette[key];

    public static Color GradeColor(int grade) => Paint(GradeColorKeys[Math.Clamp(grade, 0, HighestGrade)]);

    /// <summary>A frame or a glyph of the theme's sheet.</summary>
    public static Sprite Picture(string name) =>
        Sprite.Load(Sheet + name) ?? throw new ArgumentException($"The theme has no picture '{name}'.", nameof(name));

    public static ButtonSkin Skin(string name) => ButtonSkin.Load(Sheet + name);
}
