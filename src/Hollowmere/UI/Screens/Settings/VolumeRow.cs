namespace Hollowmere.UI;

/// <summary>A volume's name and slider, with an icon that is crossed out at 0.</summary>
public sealed class VolumeRow : Row
{
    private const int CaptionWidth = 52;

    private readonly Image onIcon;
    private readonly Image offIcon;

    /// <param name="name">"Music" or "Effects": it names the row and its two icons.</param>
    public VolumeRow(string name, string captionKey, float volume, Action<float> onChanged, Action? onReleased = null)
    {
        onIcon = Ui.Image($"UI/Options/{name}On").Named("On");
        offIcon = Ui.Image($"UI/Options/{name}Off").Named("Off");
        var slider = Ui.Slider(onChanged + ShowIcon).Named("Slider").Growing();
        slider.Value = volume;
        slider.OnReleased = onReleased;
        Gap = Theme.Gap;
        this.Named(name).With(onIcon, offIcon, Ui.Label(captionKey).Wide(CaptionWidth), slider);
        ShowIcon(volume);
    }

    private void ShowIcon(float volume)
    {
        onIcon.SetActive(volume != 0);
        offIcon.SetActive(volume == 0);
    }
}
