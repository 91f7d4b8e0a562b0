/*
 * Builds the card shown when a battle is lost: a setback banner, a line of text and a hint that
 * depends on whether a dungeon was being fought. Closing and confirming take the same path, which
 * loads the lobby.
 */
using Hollowmere.Battle;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The hero has fallen, and the loot is lost.</summary>
public sealed class BattleDefeat : Popup
{
    public override void ClickClose() => ClickConfirm();

    public void ClickConfirm() => Scene.Current.Load(SceneNames.Lobby);

    protected override Widget Build() => Card(
        null,
        Ui.Column(
            BattleBanner.Setback("BATTLE_DEFEAT"),
            Ui.Label("BATTLE_DEFEAT_BODY").CenterText().Padded(0, 4),
            Ui.Inset(Ui.Note(BattleScene.Instance?.Dungeon is null ? "BATTLE_DEFEAT_HINT" : "DUNGEON_DEFEAT_HINT").CenterText())),
        Ui.MainButton("BTN_TO_VILLAGE", ClickConfirm).Named("BTN_CONFIRM"));

    protected override void OnCreated() => Frame.Title.Bind(BattleBanner.PlaceName);
}
