namespace Hollowmere.UI;

/// <summary>The frames, sigils and glyphs that the screens about spells share.</summary>
public static class SpellArt
{
    private const string Sheet = "UI/Spells/";
    private const int LastFrame = 5;

    public static Sprite? Picture(string name) => Sprite.Load(Sheet + name);

    public static Image Image(string name) => Ui.Image(Picture(name));

    /// <summary>The frame grows richer with each awakening, up to the last one drawn.</summary>
    public static Sprite? AwakeningFrame(int step) => Picture($"Frame{Math.Clamp(step, 0, LastFrame)}");
}
