using System.Globalization;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>The maker's name and the game's version, at the foot of the title.</summary>
public sealed class TitleCopyrightText : Label
{
    public TitleCopyrightText()
    {
        Text = string.Format(CultureInfo.InvariantCulture, GameSettings.CopyrightFormat, App.Current.CompanyName, App.Current.Version);
        Color = Theme.Disabled;
    }
}
