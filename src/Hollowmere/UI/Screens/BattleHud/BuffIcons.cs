/*
 * Keeps one icon per buff, found again by the widget's name. Showing a buff that already has an
 * icon restarts its countdown instead of adding another.
 */
using Hollowmere.Battle;

namespace Hollowmere.UI;

/// <summary>One icon for each buff on the hero.</summary>
public sealed class BuffIcons : Grid
{
    private const int IconsPerRow = 10;

    public BuffIcons() : base(IconsPerRow) => Gap = 2;

    public void CreateBuffIcon(string buff, float duration)
    {
        var icon = IconOf(buff) ?? AddChild(Ui.Image(SpellManager.Instance.GetSpellIcon(buff)).Named(buff)).Add<BaseBuff>();
        icon.Restart(duration);
    }

    /// <summary>
    /// The icon may already have gone when its own countdown ended, and then there is nothing to
    /// remove.
    /// </summary>
    public void RemoveBuffIcon(string buff) => IconOf(buff)?.Destroy();

    private BaseBuff? IconOf(string buff) => Children.FirstOrDefault(child => child.Name == buff)?.Get<BaseBuff>();
}
