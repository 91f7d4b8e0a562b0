using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The sounds of the interface. Buttons are silent: their handlers choose.</summary>
public static class UiSound
{
    public static void Open() => AudioManager.Instance.PlaySFX(AudioManager.SFX.Open);

    public static void Select() => AudioManager.Instance.PlaySFX(AudioManager.SFX.Select);

    public static void Success() => AudioManager.Instance.PlaySFX(AudioManager.SFX.Success);

    public static void Fail() => AudioManager.Instance.PlaySFX(AudioManager.SFX.Fail);
}
