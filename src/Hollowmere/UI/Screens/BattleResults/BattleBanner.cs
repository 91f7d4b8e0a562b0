using Hollowmere.Battle;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The head of the screens that end or interrupt a battle: where it was fought, and a word on how it stands.</summary>
public static class BattleBanner
{
    private static readonly Color Dusk = new(0.45f, 0.45f, 0.55f);

    /// <summary>The name of the dungeon or stage of the current battle.</summary>
    public static string PlaceName() => BattleScene.Instance?.Dungeon is { } dungeon ? Texts.DungeonName(dungeon.StringId)
        : DataManager.Instance.StageTemplate.Find(GameManager.Instance.currentStage) is { } stage ? Stages.TitleOf(stage)
        : "";

    public static Banner Create(string headlineKey, Color color)
    {
        var place = BattleScene.Instance?.Dungeon?.StringId
            ?? DataManager.Instance.StageTemplate.Find(GameManager.Instance.currentStage)?.Background;
        return new Banner { Tint = Dusk }.Show(place).With(Ui.Label(headlineKey).Large().Outlined().Colored(color).Centered());
    }
}
