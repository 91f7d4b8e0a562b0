/*
 * Checks that units have their clips and that pictures differ within a table. ExpectOwnPicture
 * compares pixels and not names, so a copy under another name is found too.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Every unit is fully animated, and no two units, spells or items look the same.</summary>
public sealed class OwnPictureRules : IContentRules
{
    private static readonly string[] UnitClips = ["idle", "walk", "attack", "hit", "death"];

    public void Check(ContentCheck check)
    {
        var atlas = check.Assets.Atlas;
        SpriteSheet? SheetOf(string prefab) => atlas.FindSheet($"Units/{prefab}");

        var units = check.Column((CharacterDataEntity row) => row.Prefab);
        units.Expect(
            prefab => SheetOf(prefab) is { } sheet && UnitClips.All(sheet.Clips.ContainsKey),
            $"a sheet under Units/ with the clips {string.Join(", ", UnitClips)}");
        // Only the first idle frame stands for a unit; two units that share just later frames
        // pass.
        ExpectOwnPicture(units, prefab => SheetOf(prefab)?.Clips.GetValueOrDefault("idle")?.Frames[0]);
        ExpectOwnPicture(
            check.Column((SpellDataEntity row) => row.Icon).IfSet, icon => atlas.FindSprite(SpellManager.IconFolder + icon));
        ExpectOwnPicture(check.Column((ItemDataEntity row) => row.Icon), icon => atlas.FindSprite(ItemManager.IconFolder + icon));
    }

    private static void ExpectOwnPicture<TRow>(Column<TRow, string> column, Func<string, Sprite?> pictureOf)
    {
        // The set is filled while Expect walks the rows in order, so the first row with a picture
        // passes and later ones are reported. Each call has its own set, so a spell and an item
        // may share a picture. A name without a picture passes here.
        var seen = new HashSet<string>();
        column.Expect(
            name => pictureOf(name) is not { } picture || seen.Add(Convert.ToBase64String(picture.Pixels.Span)),
            "a picture that no earlier row shows");
    }
}
