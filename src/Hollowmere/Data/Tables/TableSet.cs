namespace Hollowmere.Data;

/// <summary>The tables of one game, each read when it is first asked for so that start-up pays only for what it uses.</summary>
/// <param name="readFile">Gives the text of a content file, or null when there is none; such a table is empty.</param>
/// <param name="report">Hears of every bad cell.</param>
public sealed class TableSet(Func<string, string?> readFile, Action<TableError> report)
{
    private readonly Dictionary<Type, Table> loaded = [];

    public static IEnumerable<Type> TableTypes =>
        typeof(Table).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Table)) && !type.IsAbstract);

    public TTable Get<TTable>() where TTable : Table => (TTable)Get(typeof(TTable));

    public Table Get(Type tableType)
    {
        if (loaded.TryGetValue(tableType, out var table))
        {
            return table;
        }

        table = loaded[tableType] = (Table)Activator.CreateInstance(tableType)!;
        if (readFile(table.Path) is { } csv)
        {
            TableLoader.Load(table, csv, report);
        }

        return table;
    }

    /// <summary>The row of a damaging spell in the table of its type; null for every other spell.</summary>
    public HitSpellEntity? FindHitSpell(SpellDataEntity spell) => spell.Type switch
    {
        SpellType.SingleDamage => Get<SpellSingleDamage>().Find(spell.StringId),
        SpellType.Bolt => Get<SpellBolt>().Find(spell.StringId),
        SpellType.Missile => Get<SpellMissile>().Find(spell.StringId),
        SpellType.DamageCircle => Get<SpellDamageCircle>().Find(spell.StringId),
        SpellType.MultiDamageCircle => Get<SpellMultiDamageCircle>().Find(spell.StringId),
        SpellType.Bullet => Get<SpellBullet>().Find(spell.StringId),
        SpellType.BulletThorn => Get<SpellBulletThorn>().Find(spell.StringId),
        SpellType.BulletWave => Get<SpellBulletWave>().Find(spell.StringId),
        SpellType.OrbitalDamage => Get<SpellOrbitalDamage>().Find(spell.StringId),
        SpellType.DotDamageCircle => Get<SpellDotDamageCircle>().Find(spell.StringId),
        SpellType.FallDamage => Get<SpellFallDamage>().Find(spell.StringId),
        SpellType.MultiFallDamage => Get<SpellMultiFallDamage>().Find(spell.StringId),
        SpellType.WaveDotDamageCircle => Get<SpellWaveDotDamageCircle>().Find(spell.StringId),
        SpellType.MultiDotDamageCircle => Get<SpellMultiDotDamageCircle>().Find(spell.StringId),
        _ => null,
    };
}
