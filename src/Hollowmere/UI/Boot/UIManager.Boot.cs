namespace Hollowmere.UI;

public sealed partial class UIManager
{
    /// <summary>It takes the place of the start button at the end of start-up, so it appears without the sound of a popup being opened.</summary>
    public ForceUpdatePopup ShowForceUpdatePopup() => Place(new ForceUpdatePopup());
}
