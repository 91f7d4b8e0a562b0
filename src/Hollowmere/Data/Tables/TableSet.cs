using System.Collections.Concurrent;

namespace Hollowmere.Data;

/// <summary>The tables, each read when it is first asked for so that start-up pays only for what it uses.</summary>
/// <param name="files">The content. A table without a file is empty.</param>
/// <param name="report">Hears of every bad cell. Without it, a table with bad cells throws.</param>
public sealed class TableSet(ContentFiles files, Action<ContentError>? report = null)
{
    private readonly ConcurrentDictionary<Type, Table> loaded = new();

    public static IEnumerable<Type> TableTypes =>
        typeof(Table).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Table)) && !type.IsAbstract);

    /// <summary>The one set that every game with this content shares.</summary>
    public static TableSet Of(Assets assets) => assets.Load(files => new TableSet(files));

    public TTable Get<TTable>() where TTable : Table => (TTable)Get(typeof(TTable));

    public Table Get(Type tableType) => loaded.GetOrAdd(tableType, static (type, set) => set.Read(type), this);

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

    private Table Read(Type tableType)
    {
        var table = (Table)Activator.CreateInstance(tableType)!;
        if (!files.Exists(table.Path))
            return table;

        List<ContentError> errors = [];
        TableLoader.Load(table, files.ReadText(table.Path), report ?? errors.Add);
        ContentException.ThrowIfAny(errors);
        return table;
    }
}
