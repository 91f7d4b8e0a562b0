/*
 * Loads a sprite sheet on enable and again on start, then shows the sprite at spriteIndex on every
 * frame, so a changed index shows at the next Update.
 */
namespace Hollowmere.Battle;

/// <summary>Shows one chosen picture of the sheet that belongs to its object.</summary>
public sealed class SpriteSelectFrame : Component
{
    public int spriteIndex;
    public string spritesheetLocation = "Prefabs/Crops/Sprites";

    private SpriteRenderer spriteRenderer = null!;
    private Sprite[] sprites = [];

    protected override void OnEnable() => LoadSheet();

    protected override void Start() => LoadSheet();

    protected override void Update()
    {
        // An index out of range, or a sheet that was not found, leaves the current picture.
        if (spriteIndex >= 0 && spriteIndex < sprites.Length)
            spriteRenderer.sprite = sprites[spriteIndex];
    }

    private void LoadSheet()
    {
        Log.Info("hello");
        spriteRenderer = Object.GetOrAdd<SpriteRenderer>();
        // The sheet of the sprite already shown wins over the object's name.
        var name = spriteRenderer.sprite is { } shown ? Path.GetFileName(shown.SheetPath) : NameWithoutCopyNumber();
        sprites = Assets.Current.Atlas.FindSheet($"{spritesheetLocation}/{name}")?.Sprites.Values.ToArray() ?? [];
        Update();
    }

    /// <summary>
    /// "Corn (3)" becomes "Corn".
    /// </summary>
    private string NameWithoutCopyNumber() =>
        Object.Name.IndexOf(" (", StringComparison.Ordinal) is > 0 and var cut ? Object.Name[..cut] : Object.Name;
}
