/*
 * Shoots each gallery screen in each language and fails on any problem reported, and checks that
 * no popup template lacks a gallery screen.
 */
using Hollowmere.Tools;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class ScreenGalleryTests
{
    public static TheoryData<string> ScreenNames => [.. ScreenGallery.Screens.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void The_screen_fits_in_every_language(string name)
    {
        var screen = ScreenGallery.Screens.Single(entry => entry.Name == name);

        var problems = Locale.All.SelectMany(locale => ScreenGallery.Shoot(screen, locale).Problems).ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Every_popup_has_a_picture()
    {
        // A screen name may carry a variant after a hyphen; the part before it names the popup's
        // template.
        var drawn = ScreenGallery.Screens.Select(screen => PopupTemplates.Folder + screen.Name.Split('-')[0]);

        Assert.Empty(PopupTemplates.Paths.Except(drawn));
    }

    /// <summary>
    /// Shows that Shoot does report problems, without which the empty lists above would prove
    /// little. Collection accepts exactly these two, in this order.
    /// </summary>
    [Fact]
    public void A_missing_text_and_an_unfilled_variable_are_problems()
    {
        var screen = new GalleryScreen("Broken", _ =>
        {
            UIManager.Instance.ShowMessagePopup(PopupMessageType.FUSION_SUCCESS);
            UIManager.Instance.ShowDialog("Unwritten");
        });

        Assert.Collection(
            ScreenGallery.Shoot(screen, Locale.English).Problems,
            problem => Assert.Contains("Dialog/Unwritten", problem),
            problem => Assert.Contains("{spell}", problem));
    }
}
