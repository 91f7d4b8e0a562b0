/*
 * Shows the title picture and holds the player there until the game can go on. Awake builds the
 * widgets once the single instance is claimed, and Start runs StartUp, which waits first for the
 * save and then for the backend. It ends either in the forced update popup or in a start button
 * with blinking text, whose click loads the lobby.
 */
using Hollowmere.Core;
using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>The title. It waits for the save and the backend, then lets the player in.</summary>
public sealed class BootScene : Component
{
    private const float interval = 0.5f;

    private readonly Button startButton = new Button().Named("Start").Hidden();
    private readonly Label targetText = Ui.Label("TITLE_START").Colored(Theme.Accent).Outlined().Hidden();

    public static BootScene? Instance => Singleton<BootScene>.Current;

    public static void OpenStore() => App.Current.OpenLink(FirebaseManager.Instance.StoreUrl);

    /// <summary>
    /// The lobby is entered only with a loaded save. This method is public, so it checks for that
    /// itself instead of relying on the button being hidden, and a call that comes too early does
    /// nothing.
    /// </summary>
    public void ClickStart()
    {
        if (DataManager.Instance.dataLoadComplete)
            Scene.Current.Load(SceneNames.Lobby);
    }

    protected override void Awake()
    {
        if (Singleton.Claim(this))
            Build();
    }

    protected override void Start() => StartRoutine(StartUp());

    private static void ShowForceUpdate() => UIManager.Instance.ShowForceUpdatePopup();

    private void Build()
    {
        new Scenery("Scenes/Title/scene")
            .Scatter<Twinkle>(16, new Rect(4, 4, 262, 140))
            .Scatter<Glint>(14, new Rect(204, 268, 18, 110))
            .Scatter<Glint>(14, new Rect(8, 384, 254, 16))
            .Scatter<Firefly>(5, new Rect(222, 330, 40, 70))
            .Scatter<Firefly>(3, new Rect(8, 390, 24, 40))
            .Place<LampGlow>(new Point(123, 358));

        // The whole picture is the button, so that a first click cannot miss.
        startButton.OnClick = ClickStart;
        var invitation = Ui.Row(8, Ui.Glyph("Diamond"), Ui.Stack(targetText.Centered()).Sized(112, 16), Ui.Glyph("Diamond"));
        Ui.Hud(
            Ui.Image("Scenes/Title/logo").Anchored(Align.Center, Align.Start).Margins(top: 58),
            startButton.With(invitation.Anchored(Align.Center, Align.End).Margins(bottom: 52)),
            new TitleCopyrightText().Anchored(Align.Center, Align.End).Margins(bottom: 6));
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => DataManager.Instance.dataLoadComplete);

        // This ends by itself, online or not: every call to the backend has a time limit.
        var backendStart = FirebaseManager.Instance.InitializeAsync();
        yield return Wait.Until(() => backendStart.IsCompleted);

        AudioManager.Instance.PlayBGM(AudioManager.BGM.Title);
        if (FirebaseManager.Instance.ForceUpdateRequired)
        {
            // The routine stops here with the start button still hidden, so the title offers an
            // outdated version no way on.
            ShowForceUpdate();
            yield break;
        }

        startButton.SetActive(true);
        // The text starts hidden, so the first pass shows it, and each pass of half a second flips
        // it: one full blink takes a second. Only the text is switched, so the button takes clicks
        // while the text is out.
        while (true)
        {
            targetText.SetActive(!targetText.ActiveSelf);
            yield return Wait.Seconds(interval);
        }
    }
}
