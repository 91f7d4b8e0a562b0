/*
 * Draws each moment of the advertisement from the elapsed seconds alone. The constructor builds
 * the stage, the slogan and the small print once, and Advertisement then calls ShowMoment every
 * frame to place and switch them. No progress is stored between calls, so skipped frames do no
 * harm. The beats must stay in ascending order, because the spans between them are used as
 * divisors.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The advertisement's story: a slime slides up to some muddy boots, and gets rid of the mud and the boots alike.</summary>
public sealed class BootWashSketch : Column
{
    private const int Zoom = 3;
    private const int StageHeight = 132;
    private const int SlimeFrom = 150;
    private const int SlimeTo = 30;
    private const int BootsAt = -46;

    // The beats of the story, in seconds.
    private const float Enters = 0.6f;
    private const float Lunges = 1.9f;
    private const float Swallows = 2.3f;
    private const float Rests = 2.6f;
    private const float Confesses = 3.1f;

    /// <summary>
    /// The sheet must exist and hold the clips "walk", "attack" and "idle", which ShowMoment looks
    /// up by name.
    /// </summary>
    private readonly SpriteSheet slimeSheet = Assets.Current.Atlas.FindSheet("Units/GlopSlime")!;
    private readonly Image slime = Actor(null);
    private readonly Image boots = Actor(Sprite.Load("Icons/Item/MarshWaders")).Nudged(BootsAt, 0);
    private readonly Image shine = Actor(Theme.Picture("Star"));
    private readonly Label slogan = Ui.Label().Large().Outlined().CenterText().Lines(1).Named("Slogan");
    private readonly Label smallPrint = Ui.Note("AD_SMALL_PRINT").CenterText();

    public BootWashSketch()
    {
        var stage = Ui.Stack(boots, shine, slime).On(Sprite.Load("Grounds/Shore/ground")).Tall(StageHeight);
        stage.Clips = true;
        Gap = Theme.Gap;
        this.On(Theme.Picture("Plaque")).Padded(5, 6).With(
            Ui.Row(Ui.Glyph("Star"), Ui.Label("AD_BRAND").Colored(Theme.Accent), Ui.Glyph("Star")).Centered(),
            stage,
            slogan,
            smallPrint);
    }

    public void ShowMoment(float seconds)
    {
        // Each of the three values runs from 0 to 1 within its own span and holds its end value
        // outside it: at 1.25 seconds approach is about 0.5, and the other two are 0.
        var approach = Math.Clamp((seconds - Enters) / (Lunges - Enters), 0, 1);
        var lunge = Math.Clamp((seconds - Lunges) / (Swallows - Lunges), 0, 1);
        var settle = Math.Clamp((seconds - Rests) / (Confesses - Rests), 0, 1);
        // The slime walks from 150 to 30, lunges to the boots at -46 and then returns to 30.
        // Squaring lunge makes it start slowly: halfway through, only a quarter of the 76 steps is
        // covered, which puts the slime at about 11.
        slime.Offset = new Point((int)(float.Lerp(SlimeFrom, SlimeTo, approach) + (BootsAt - SlimeTo) * (lunge * lunge - settle)), 0);
        slime.Sprite = seconds switch
        {
            < Lunges => slimeSheet.Clips["walk"].FrameAt(seconds),
            < Rests => slimeSheet.Clips["attack"].FrameAt(seconds - Lunges),
            _ => slimeSheet.Clips["idle"].FrameAt(seconds),
        };

        // The boots vanish at the moment the lunge ends, when the slime stands at their place and
        // is drawn after them.
        boots.SetActive(seconds < Swallows);
        shine.SetActive(seconds >= Rests);
        // Bobs once a second, by at most Zoom in either direction.
        shine.Offset = new Point(BootsAt, (int)(Zoom * MathF.Sin(seconds * MathF.Tau)));
        slogan.Bind(TextTables.Localization, seconds < Swallows ? "AD_PROBLEM" : "AD_PROMISE");
        smallPrint.Opacity = seconds < Confesses ? 0 : 1;
    }

    private static Image Actor(Sprite? sprite) => new Image { Sprite = sprite, Zoom = Zoom }.Centered();
}
