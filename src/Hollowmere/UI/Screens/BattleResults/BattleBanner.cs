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

    /// <summary>Gold between laurels, in a burst of light. Only a short word has room for a zoom of three.</summary>
    public static Banner Triumph(string key, int zoom = 2)
    {
        var headline = new Headline(key, Theme.Accent, Theme.Paint('E')) { Zoom = zoom };
        return Place().With(
            new Sunburst().MarginAround(1),
            Ui.Row(2, Ui.Image("UI/Battle/LaurelLeft"), headline.Centered(), Ui.Image("UI/Battle/LaurelRight")).Centered());
    }

    public static Banner Setback(string key) => Place().With(new Headline(key, Theme.Bad, Theme.Paint('C')).Centered());

    public static Banner Notice(string key) => Place().With(new Headline(key, Theme.Text, Theme.Muted).Centered());

    private static Banner Place() => new Banner { Tint = Dusk }.Show(
        BattleScene.Instance?.Dungeon?.StringId
        ?? DataManager.Instance.StageTemplate.Find(GameManager.Instance.currentStage)?.Background);
}
