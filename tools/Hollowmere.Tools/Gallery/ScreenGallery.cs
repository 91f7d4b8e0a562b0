/*
 * Photographs screens in a headless game and gathers what is wrong with them. Write calls Shoot
 * for each screen and language, and saves the results singly or joined by SideBySide. Shoot starts
 * a new game each time, so nothing one screen does to the save reaches the next; Open arranges the
 * scene, opens the screen and lets it settle before drawing.
 */
using System.Text.RegularExpressions;
using Hollowmere.Core;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>Opens each screen in the real game, draws it, and looks for text and widgets that do not fit.</summary>
public static partial class ScreenGallery
{
    private const float SettlingSeconds = 0.5f;
    private const int StripGap = 4;

    /// <summary>
    /// Ordinal sorting keeps the order the same whatever the machine's culture.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        .. Discovery.OneOfEach<IGalleryScreens>()
            .SelectMany(feature => feature.Screens)
            .OrderBy(screen => screen.Name, StringComparer.Ordinal),
    ];

    /// <summary>Writes the pictures and answers their problems, each headed by its picture's name.</summary>
    public static List<string> Write(IEnumerable<GalleryScreen> screens, IReadOnlyList<Locale> locales, string folder, bool asStrips)
    {
        var problems = new List<string>();
        foreach (var screen in screens)
        {
            var shots = locales.Select(locale => Shoot(screen, locale)).ToList();
            foreach (var (locale, shot) in locales.Zip(shots))
            {
                problems.AddRange(shot.Problems.Select(problem => $"{screen.Name}.{locale.Code}: {problem}"));
                if (!asStrips)
                    Png.Save(shot.Picture, Path.Combine(folder, $"{screen.Name}.{locale.Code}.png"));
            }

            if (asStrips)
                Png.Save(SideBySide(shots), Path.Combine(folder, $"{screen.Name}.png"));
        }

        return problems;
    }

    public static ScreenShot Shoot(GalleryScreen screen, Locale locale)
    {
        // Launching stands outside the try: a game that cannot start ends the run, while a failure
        // in a screen becomes that picture's problem.
        using var game = new GameDriver().Launch();
        try
        {
            Open(game, screen, locale);
            // Drawing comes first, so errors logged while drawing are among the problems as well.
            return new ScreenShot(game.Draw(), [.. ProblemsOf(game).Distinct()]);
        }
        catch (Exception error)
        {
            // One broken screen should not hide the state of the others.
            return new ScreenShot(new Canvas(), [error.ToString()]);
        }
    }

    /// <summary>Brings a launched game to the moment before the screen opens.</summary>
    public static void Arrange(GameDriver game, GalleryScreen screen, Locale locale)
    {
        // The order matters: Prepare alters the installed save, and the scene is loaded after
        // both, so it starts from the finished state. Popups that appear within the two steps are
        // closed, leaving the scene bare for the screen.
        DataManager.Instance.Language = locale.Index;
        LocalizationManager.Instance.ChangeLanguage(locale.Index);
        MidGameSave.Install();
        screen.Prepare?.Invoke(game);
        game.App.Scene.Load(screen.Scene);
        game.Step(2);
        UIManager.Instance.CloseAllPopups();
    }

    private static void Open(GameDriver game, GalleryScreen screen, Locale locale)
    {
        Arrange(game, screen, locale);
        screen.Open(game);

        // No picture should show a button lit by the pointer.
        game.Send(new InputEvent(InputKind.PointerMove, new Point(-1, -1))).Run(SettlingSeconds);
    }

    /// <summary>
    /// Joins five checks: layout, missing texts, variables such as {count} still in braces, root
    /// widgets outside a UiLayer, and logged errors.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(GameDriver game) =>
    [
        .. game.LayoutProblems(),
        .. game.App.Localizer.Missing.Select(key => $"the text {key} is missing"),
        .. game.Texts.Where(text => UnfilledVariable().IsMatch(text)).Select(text => $"\"{text}\" has an unfilled variable"),
        .. game.App.Scene.Roots.Where(root => root is Widget and not UiLayer).Select(stray => $"{stray.Name} was left on no layer"),
        .. game.Errors,
    ];

    private static Canvas SideBySide(List<ScreenShot> shots)
    {
        // The distance between the left edges of neighbours. Three pictures take three pitches
        // less one gap, as none follows the last.
        const int Pitch = Canvas.ScreenWidth + StripGap;
        var strip = new Canvas(shots.Count * Pitch - StripGap);
        strip.Clear(Color.White);
        foreach (var (index, shot) in shots.Index())
        {
            for (var y = 0; y < strip.Height; y++)
            {
                // Copies row by row, which needs each picture to be ScreenWidth wide and as tall
                // as the strip; the blank canvas of a failed shot is made with the same defaults
                // as a drawn one.
                var row = shot.Picture.Pixels.AsSpan(y * Canvas.ScreenWidth, Canvas.ScreenWidth);
                row.CopyTo(strip.Pixels.AsSpan(y * strip.Width + index * Pitch));
            }
        }

        return strip;
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex UnfilledVariable();
}
