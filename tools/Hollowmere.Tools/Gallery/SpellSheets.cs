/*
 * Renders sheets of still pictures, one row for each spell or battle effect and one column for
 * each moment. Films lists the recordings as functions that have not run yet, spells first and
 * then the effect templates. Write splits that list into pages and runs only the functions of
 * pages that pass the filter, and Draw pastes the resulting pictures into one canvas. Each
 * recording stages its own SpellRehearsal and disposes of it once the pictures and errors are
 * taken.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Films every spell and battle effect, a row of moments each, as sheet-spells-NN.png.</summary>
public static class SpellSheets
{
    private const int CellWidth = 176;
    private const int CellHeight = 144;
    private const int RowsAPage = 6;
    private const float FallDistance = 4.25f;
    /// <summary>
    /// The length of this list also sets the width of a sheet in Draw, so the other lists of
    /// moments must hold five entries too.
    /// </summary>
    private static readonly float[] Instant = [0.05f, 0.15f, 0.3f, 0.5f, 0.75f];

    public static void Write(string folder, string filter)
    {
        foreach (var (index, page) in Films().Chunk(RowsAPage).Index())
        {
            var name = $"sheet-spells-{index + 1:00}";
            // Tested before any film is called, so a skipped page costs no battle. An empty filter
            // lets every page through, and the numbers come from the full list, so a page keeps
            // its name under any filter.
            if (name.Contains(filter))
                Png.Save(Draw([.. page.Select(film => film())]), Path.Combine(folder, $"{name}.png"));
        }
    }

    /// <summary>Each plays one battle when it is called.</summary>
    public static List<Func<Film>> Films()
    {
        using var game = new GameDriver().Launch();
        var data = DataManager.Instance;
        var spells = data.SpellTemplate.Entities.Where(IsSeen).OrderBy(spell => spell.Type).Select((spell, turn) =>
        {
            // A spell of circle 0 is cast by the first character that has it as its default or
            // phase spell. Without such an owner, or with a higher circle, the hero casts it.
            var owner = data.CharacterTemplate.Entities
                .FirstOrDefault(row => new[] { row.SpellDefault, row.SpellPhase2, row.SpellPhase3 }.Contains(spell.StringId));
            return (Func<Film>)(() => FilmSpell(spell, turn, spell.Circle == 0 ? owner?.StringId : null));
        });
        var effects = game.Assets.Templates.Paths
            .Where(path => Path.GetDirectoryName(path) == "VFX" && !path.Contains("Text"))
            .Select((path, turn) => (Func<Film>)(() => FilmEffect(path, turn)));
        // Spreading runs both lazy queries here, while the launched game is still alive. The films
        // themselves are called after it has been disposed of.
        return [.. spells, .. effects];
    }

    /// <summary>A blink has no effect object, and the buffs that monsters are born with are never cast.</summary>
    private static bool IsSeen(SpellDataEntity spell) =>
        spell is not ({ Type: SpellType.Instant } or { Type: SpellType.Buff, Circle: 0 });

    private static Film FilmSpell(SpellDataEntity spell, int turn, string? monster)
    {
        using var rehearsal = new SpellRehearsal(turn, monster);
        rehearsal.Cast(spell, monster is null ? rehearsal.Hero : rehearsal.Monster);
        return new Film(spell.StringId, rehearsal.Film(MomentsOf(spell), CellWidth, CellHeight), [.. rehearsal.Errors]);
    }

    private static Film FilmEffect(string path, int turn)
    {
        using var rehearsal = new SpellRehearsal(turn);
        var (hero, monster) = (rehearsal.Hero, rehearsal.Monster);
        // An effect named like a status ailment is shown by putting that ailment on the monster.
        // Any other is created at the hero, and sent at the monster if it is a projectile.
        if (Enum.TryParse(Path.GetFileName(path), out StatusEffectType ailment))
            monster.ApplyStatusEffect(ailment, duration: 1, magnitude: 0, tickInterval: 1, hero, sourceKey: null);
        else
            Template.Load(path)!.Create(hero.Object).Get<UnitProjectile>()?.Init(hero, monster, damage: 1);
        return new Film(path, rehearsal.Film(Instant, CellWidth, CellHeight), [.. rehearsal.Errors]);
    }

    private static float[] MomentsOf(SpellDataEntity spell) => spell.Type switch
    {
        SpellType.SingleDamage or SpellType.DamageCircle => Instant,
        SpellType.Bolt or SpellType.Bullet or SpellType.BulletThorn or SpellType.BulletWave => [0.1f, 0.2f, 0.35f, 0.5f, 0.65f],
        SpellType.FallDamage => AroundLanding(DataManager.Instance.FallDamageSpells.Find(spell.StringId)!.FallSpeed),
        SpellType.Missile or SpellType.Heal => [0.15f, 0.3f, 0.5f, 0.7f, 0.9f],
        SpellType.Summon => [0.3f, 0.85f, 1.1f, 1.25f, 1.5f],
        SpellType.Buff or SpellType.ShapeChange => [0.1f, 0.3f, 0.55f, 0.85f, 2.8f],
        _ => [0.15f, 0.45f, 0.85f, 1.3f, 1.9f],
    };

    private static float[] AroundLanding(float speed)
    {
        // At a speed of 8.5 the landing comes at 0.5, so the moments are 0.3, 0.53, 0.65, 0.85 and
        // 1.2: one in the air and four after the impact.
        var landing = FallDistance / speed;
        return [landing * 0.6f, landing + 0.03f, landing + 0.15f, landing + 0.35f, landing + 0.7f];
    }

    private static Canvas Draw(List<Film> films)
    {
        var assets = GameDriver.ShippedAssets;
        var (font, ink) = (assets.Fonts.For(Locale.English), assets.Atlas.Palette.Ink);
        // The extra pixel in each direction stays in the ink colour and parts the cells. Six films
        // make a sheet of 885 by 870.
        var sheet = new Canvas(Instant.Length * (CellWidth + 1), films.Count * (CellHeight + 1));
        sheet.Clear(ink);
        foreach (var (row, film) in films.Index())
        {
            var top = row * (CellHeight + 1);
            foreach (var (column, picture) in film.Pictures.Index())
            {
                // Pixels lie row after row in one array. On a sheet 885 wide, row 1 and column 2
                // start at 145 * 885 + 2 * 177 = 128679.
                var corner = top * sheet.Width + column * (CellWidth + 1);
                for (var y = 0; y < CellHeight; y++)
                    Array.Copy(picture.Pixels, y * CellWidth, sheet.Pixels, corner + y * sheet.Width, CellWidth);
            }
            sheet.DrawOutlinedText(font, film.Name, new Point(3, top + 2), Color.White, ink);
        }
        return sheet;
    }

    /// <summary>The moments of one effect, and any errors that its battle logged.</summary>
    public sealed record Film(string Name, List<Canvas> Pictures, string[] Errors);
}
