/*
 * Lays out the battle's display in Awake and ties it to the battle in two ways. Things that
 * happen, such as drops, failed casts and buffs, arrive through the battle's events and go
 * straight to the widget that shows them. Things that change steadily, such as the timer, the
 * progress and the threat, are read anew each frame in LateUpdate. The two corner buttons open
 * popups through UIManager.
 */
using Hollowmere.Battle;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>What the player sees of a battle besides the fight, along the top and the foot of the screen.</summary>
public sealed class BattleHud(BattleScene battle) : Component
{
    private const int EdgeMargin = 3;
    private const int ButtonSize = 34;

    private readonly Label timerText = Ui.Label().Named("Timer");
    private readonly Label progressText = Ui.Label().Colored(Theme.Accent).Named("Progress");
    private readonly Row timer = Ui.Pill(Ui.Glyph("Clock"));
    private readonly Row progress = Ui.Pill(Ui.Glyph("Star"));
    private readonly PlayerInfo playerInfo = new();
    private readonly ThreatGauge threatGauge = new();
    private readonly BuffIcons playerBuffRoot = new();
    private readonly BattleLog log = new();

    protected override void Awake()
    {
        var header = playerInfo.On(Theme.Picture("Pill")).Padded(2, 2, 4, 2);
        var status = Ui.Row(timer.With(timerText), Ui.Stack(threatGauge).Growing(), progress.With(progressText));
        var buttons = Ui.Column(
            CornerButton("Pouch", Ui.Image("Icons/Menu/Pouch"), ClickReward),
            CornerButton("Pause", Ui.Glyph("Pause").Zoomed(2), ClickPause));
        Ui.Hud(
            Ui.Column(2, header, status, playerBuffRoot).Padded(EdgeMargin).Anchored(Align.Stretch, Align.Start),
            Ui.Row(log.Growing(), buttons.Anchored(Align.End, Align.End)).Padded(EdgeMargin).Anchored(Align.Stretch, Align.End));

        // Makes the panel reachable through GameManager, for code that has no reference to this
        // display.
        GameManager.Instance.playerInfo = playerInfo;
        // The gauge stays hidden until the battle starts, since only then does Setup read the
        // spawner's thresholds.
        battle.OnBattleStarted += threatGauge.Setup;
        battle.OnBattleEnded += ShowResult;
        battle.OnItemDropped += log.ShowItemAcquiredLog;
        battle.OnNotEnoughMP += log.ShowNotEnoughMPLog;
        battle.OnNotEnoughMaterial += log.ShowNotEnoughMaterialLog;
        battle.OnBuffShown += playerBuffRoot.CreateBuffIcon;
        battle.OnBuffHidden += playerBuffRoot.RemoveBuffIcon;
    }

    protected override void LateUpdate()
    {
        ShowFigure(timer, timerText, battle.TimerText);
        ShowFigure(progress, progressText, battle.ProgressText);
        threatGauge.Refresh();
        // The log's lines have no update of their own: without this call new ones would stay at
        // zero height and opacity.
        log.Animate();

        // Summons come and go without the hero hearing of it.
        if (GameManager.Instance.player is { } hero)
            playerInfo.UpdateEssence(hero);
    }

    private static Button CornerButton(string name, Image face, Action onClick) =>
        new Button { Skin = Theme.Skin(nameof(ButtonStyle.Wood)), OnClick = onClick }
            .With(face).Padded(0, 0, 0, 2).Sized(ButtonSize, ButtonSize).Named(name);

    private static void ShowFigure(Widget pill, Label label, string? text)
    {
        // A null text hides the whole pill, glyph included, so a battle without a timer or
        // progress figure shows no empty frame.
        pill.SetActive(text is not null);
        label.Text = text ?? "";
    }

    /// <summary>
    /// Expects the class name of a popup, as ShowPopup throws for a name that it can't find. The
    /// order matters: the search for the pause screen must come before CloseAllPopups removes it,
    /// and the result must open after that call, or it would be closed with the rest.
    /// </summary>
    private static void ShowResult(string popupName)
    {
        // The last blow can land in the very frame of a pause, whose screen is about to go.
        if (UIManager.Instance.FindPopup<BattlePause>() is not null)
            GameManager.Instance.ResumeGame();

        UIManager.Instance.CloseAllPopups();
        UIManager.Instance.ShowPopup(popupName);
    }

    private static void ClickReward()
    {
        Log.Info("보상 클릭");
        UIManager.Instance.ShowPopup(nameof(BattleRewardPopup));
    }

    private void ClickPause()
    {
        // Outside an active battle the button does nothing, so the game can't be paused under a
        // result.
        if (!battle.activeBattle)
            return;

        GameManager.Instance.PauseGame();
        UIManager.Instance.ShowPopup(nameof(BattlePause));
    }
}
