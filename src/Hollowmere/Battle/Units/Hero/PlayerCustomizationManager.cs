/*
 * Draws worn equipment over the hero's figure. ApplyCustomization picks a sprite for each of the
 * four layers from the equipped items, and FollowFrame hangs the layers on the named points of the
 * frame now showing. LateUpdate repeats only the second step, so the layers move with the
 * animation while the sprites stay until ApplyCustomization or a setter is called again.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>Dresses the hero's figure in its equipment, and keeps the four layers on the points of each frame.</summary>
public sealed class PlayerCustomizationManager : Component
{
    /// <summary>
    /// Lies outside every sprite array, so ElementAtOrDefault returns null and the layer has no
    /// picture. An index past the end does the same.
    /// </summary>
    private const int Bare = -1;

    public SpriteRenderer figure = null!;
    public SpriteRenderer headImage = null!;
    public SpriteRenderer bodyImage = null!;
    public SpriteRenderer weaponImage = null!;
    public SpriteRenderer shieldImage = null!;
    public Sprite[] headSprites = [];
    public Sprite[] bodySprites = [];
    public Sprite[] weaponSprites = [];
    public Sprite[] shieldSprites = [];

    private Sprite? followedFrame;

    public void ApplyCustomization()
    {
        SetHead(IndexWornIn(EquipmentSlot.Helmet));
        SetBody(IndexWornIn(EquipmentSlot.Armor));
        SetWeapon(IndexWornIn(EquipmentSlot.Weapon));
        SetShield(IndexWornIn(EquipmentSlot.Shield));
        FollowFrame();
    }

    public void SetHead(int index) => headImage.sprite = headSprites.ElementAtOrDefault(index);

    public void SetBody(int index) => bodyImage.sprite = bodySprites.ElementAtOrDefault(index);

    public void SetWeapon(int index) => weaponImage.sprite = weaponSprites.ElementAtOrDefault(index);

    public void SetShield(int index) => shieldImage.sprite = shieldSprites.ElementAtOrDefault(index);

    protected override void LateUpdate() => FollowFrame();

    /// <summary>
    /// Gives Bare for an empty slot and also for an item without a template row.
    /// </summary>
    private static int IndexWornIn(EquipmentSlot slot) => ItemManager.Instance.GetEquippedItem(slot) is { } item
        ? DataManager.Instance.ItemTemplate.Find(item.Id)?.CustomizationIndex ?? Bare
        : Bare;

    private static void Hang(SpriteRenderer layer, Sprite frame, string pointName)
    {
        // A frame without the point hides the layer until a frame that has it comes along.
        var isShown = frame.Points.TryGetValue(pointName, out var point);
        layer.Object.SetActive(isShown);

        // Pictures count their rows downwards and their turns clockwise; the world does neither.
        var pixels = point.Pixel - frame.Pivot;
        // A point 4 pixels right of the pivot and 10 rows above it gives (4, -10), which turns
        // into (4, 10) before the scaling to world units.
        layer.Object.LocalPosition = new Vector2(pixels.X, -pixels.Y) / Camera.PixelsPerUnit;
        layer.Object.LocalRotation = float.DegreesToRadians(-point.Degrees);
    }

    private void FollowFrame()
    {
        // Positions depend on the frame alone, so they are worked out only when it changes. A new
        // sprite on a layer needs no new position.
        if (figure.sprite is not { } frame || frame == followedFrame)
            return;

        followedFrame = frame;
        Hang(headImage, frame, "head");
        Hang(bodyImage, frame, "body");
        Hang(weaponImage, frame, "weapon");
        Hang(shieldImage, frame, "shield");
    }
}
