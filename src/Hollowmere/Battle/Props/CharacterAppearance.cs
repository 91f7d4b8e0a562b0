/*
 * Feeds movement to the animator and redraws its frames with another character's sheet. Update
 * derives speed and facing from the change in position since the last frame, and LateUpdate swaps
 * the shown sprite for the one of the same name in the loaded sheet.
 */
namespace Hollowmere.Battle;

/// <summary>Plays one set of four-direction animations with any character sheet of the same frame names.</summary>
public sealed class CharacterAppearance : Component
{
    public string SpriteSheetName = "";

    private const string DefaultSheetName = "chara_01";
    /// <summary>
    /// Values for the animator's "orientation" parameter.
    /// </summary>
    private const int Up = 0, Left = 2, Down = 4, Right = 6;

    private Animator animator = null!;
    private SpriteRenderer spriteRenderer = null!;
    private Vector2 previousPosition;
    private SpriteSheet? spriteSheet;

    public static CharacterAppearance? instance => Singleton<CharacterAppearance>.Current;

    public string? LoadedSpriteSheetName { get; private set; }

    protected override void Awake()
    {
        Singleton<CharacterAppearance>.Current = this;
        animator = Object.GetOrAdd<Animator>();
        spriteRenderer = Object.GetOrAdd<SpriteRenderer>();
        // Keeps the first Update from seeing a jump from the origin.
        previousPosition = Position;
        LoadSpriteSheet();
        animator.SetFloat("speed", 0);
        animator.SetInteger("orientation", Down);
    }

    protected override void Update()
    {
        var movement = Position - previousPosition;
        previousPosition = Position;
        // Distance per frame, not per second: a move of (3, -4) gives 7.
        animator.SetFloat("speed", MathF.Abs(movement.X) + MathF.Abs(movement.Y));
        // Vertical movement wins on a diagonal, and standing still keeps the last facing.
        if (movement.Y != 0)
            animator.SetInteger("orientation", movement.Y > 0 ? Up : Down);
        else if (movement.X != 0)
            animator.SetInteger("orientation", movement.X > 0 ? Right : Left);
    }

    protected override void LateUpdate()
    {
        if (SpriteSheetName != LoadedSpriteSheetName)
            LoadSpriteSheet();
        // A frame name that the sheet lacks keeps the animator's own sprite.
        if (spriteRenderer.sprite is { } animated)
            spriteRenderer.sprite = spriteSheet?.Sprites.GetValueOrDefault(animated.Name) ?? animated;
    }

    private static SpriteSheet? FindSheet(string name) => Assets.Current.Atlas.FindSheet($"Characters/{name}/spritesheet");

    private void LoadSpriteSheet()
    {
        spriteSheet = FindSheet(SpriteSheetName) ?? FindSheet(DefaultSheetName);
        // Holds the name asked for even when the default sheet was used; otherwise LateUpdate
        // would search again on every frame.
        LoadedSpriteSheetName = SpriteSheetName;
    }
}
