/*
 * Lays a three by three block of ground tiles around the hero and keeps it there. InitTiles picks
 * the background of the current dungeon or stage and creates the tiles; LateUpdate then places
 * them anew from the hero's position through PlaceOf. Without a hero or a template nothing is
 * moved.
 */
using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>Endless ground, made of nine tiles that keep up with the hero.</summary>
public sealed class BackgroundManager : Component
{
    private const int Side = 3;

    public float tileSize = 10;

    private readonly List<SceneObject> tiles = [];
    private SceneObject? player;

    public void InitTiles(SceneObject hero)
    {
        player = hero;
        if (LoadTemplate() is not { } template)
            return;

        // The count doubles as the index of the next tile, so a second call adds none.
        while (tiles.Count < Side * Side)
            tiles.Add(template.Create(PlaceOf(tiles.Count, hero.Position), Object));
    }

    protected override void LateUpdate()
    {
        if (!player.Exists())
            return;

        for (var i = 0; i < tiles.Count; i++)
            tiles[i].LocalPosition = PlaceOf(i, player.Position);
    }

    private static Template? LoadTemplate()
    {
        var (game, data) = (GameManager.Instance, DataManager.Instance);
        var name = game.IsDungeonBattle
            ? data.DungeonTemplate.Find(game.currentDungeonId)?.Background
            : data.StageTemplate.Find(game.currentStage)?.Background;
        if (!string.IsNullOrEmpty(name))
            return Template.Load($"Backgrounds/{name}");

        Log.Warning($"[BackgroundManager] 배경 이름을 찾을 수 없습니다. (dungeon={game.IsDungeonBattle})");
        return null;
    }

    /// <summary>Each tile serves every third column and row, so one only ever jumps from behind the hero to ahead.</summary>
    private Vector2 PlaceOf(int tile, Vector2 hero) =>
        new Vector2(NearestLine(tile % Side, hero.X), NearestLine(tile / Side, hero.Y)) * tileSize;

    private int NearestLine(int line, float position)
    {
        var current = Rounding.Nearest(position / tileSize);
        return line + Side * Rounding.Nearest((current - line) / (float)Side);
    }
}
