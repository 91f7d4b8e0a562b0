namespace Hollowmere.UI;

/// <summary>A circle's number in a ring, which is lit once the player has reached that circle.</summary>
public sealed class CircleMedal : Widget
{
    public CircleMedal(int circle, bool reached = true)
    {
        var number = Ui.Label(() => Texts.Number(circle)).Large().Outlined().Colored(reached ? Theme.Accent : Theme.Disabled);
        this.With(SpellArt.Image(reached ? "Medal" : "MedalDim"), number.Centered()).Centered();
    }
}
