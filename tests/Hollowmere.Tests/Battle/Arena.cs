/*
 * Runs battles on tables that a test writes row by row. Row, Character and Spell gather the data
 * and come first; StartStage, StartQuiet or StartDungeon then writes the tables out as CSV, starts
 * the game, lets the test adjust the save and enters the battle. The arena is also the IGame that
 * TestGame is given, so its own Launch and BuildScene set up the singletons and the battle scene.
 * Hero, Spawner and Battle reach into the running scene and need a start before them.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tests;

/// <summary>A battle with a test's own few rows and no screens. Rows are written as "Column=value Column=value".</summary>
public sealed class Arena : IGame, IDisposable
{
    public const int StageId = 1001;
    public const int Gold = 1;
    public const int DummyHealth = 10_000;

    private const string NoFields = "{}";

    private readonly Dictionary<string, List<Dictionary<string, string>>> tables = [];
    private readonly List<string> spells = [];
    private bool isQuiet;

    public Arena()
    {
        // Hands the arena itself to TestGame as the game to run.
        Game.Game = () => this;
        Row<ItemData>($"Id={Gold} StringId=Gold Type=Gold MaxStack=1");
        Row<CharacterData>("Id=1 StringId=Villager Asset=Tessel Prefab=Villager");
        Character("Dummy", $"Health={DummyHealth} Mana=100");
    }

    public TestGame Game { get; } = TestGame.WithoutTables();
    public UserData Save => Game.Save;
    public BattleScene Battle => BattleScene.Instance!;
    public Spawner Spawner => Spawner.Instance!;
    public Player Hero => Spawner.Hero!;
    /// <summary>
    /// A new list on each read, so a summon that appears later is missing from a list taken
    /// earlier.
    /// </summary>
    public List<Summon> Summons => [.. Spawner.allies.ToArray().OfType<Summon>()];

    /// <summary>The names of the result screens that were asked for.</summary>
    public List<string> Endings { get; } = [];

    public static int Lost(BaseUnit unit) => unit.startHealth - unit.health;

    public static void Hit(BaseUnit unit, int damage, BaseUnit? attacker = null) =>
        unit.OnDamage(damage, unit.Position, Vector2.Zero, attacker);

    public static void Kill(BaseUnit unit, BaseUnit? attacker = null) => Hit(unit, unit.health, attacker);

    public Arena Row<TTable>(string cells) where TTable : Table, new() => AddRow(new TTable().Path, cells);

    public Arena Character(string name, string cells = "") =>
        Row<CharacterData>($"StringId={name} Asset=Mosaik Prefab=GlopSlime {cells}");

    /// <summary>Adds a spell's two rows and its template.</summary>
    public Arena Spell(string name, SpellType type, string cells, string costs = "", string fields = NoFields, string mover = "")
    {
        // The name is added before IdOf is asked, since the id is its place in this list.
        spells.Add(name);
        Row<SpellData>($"Id={IdOf(name)} StringId={name} Type={type} {costs}");
        AddRow($"tables/Spell{type}.csv", $"StringId={name} {cells}");

        // The template is keyed by the behaviour's name, which is the spell type's own name except
        // for Summon. A summon with the mover "Drift" gives { "SummonSpell": {}, "Drift": {} }.
        var behaviour = type == SpellType.Summon ? nameof(SummonSpell) : type.ToString();
        var moving = mover.Length > 0 ? $$""", "{{mover}}": {}""" : "";
        Game.WithFile($"templates/Spells/{name}.json", $$"""{ "{{behaviour}}": {{fields}}{{moving}} }""");
        return this;
    }

    /// <summary>
    /// Ids count from 1 in the order of the Spell calls; a name that was never added gives 0.
    /// </summary>
    public int IdOf(string spell) => spells.IndexOf(spell) + 1;

    /// <summary>Starts a long stage in which nothing spawns, and the hero casts but neither walks nor swings.</summary>
    public Arena StartQuiet(Action<UserData>? prepare = null)
    {
        // Set before the stage starts, because BuildScene reads it to choose a Spawner without
        // budget or enemies.
        isQuiet = true;
        StartStage("BudgetLowMonster=Dummy", save =>
        {
            save.stageProgress[0].Food = 10;
            prepare?.Invoke(save);
        });
        // The hero exists only once StartStage has stepped the game. The stun has no practical
        // end, and Cast goes straight to SpellManager.
        Hero.ApplyStatusEffect(StatusEffectType.Stun, float.MaxValue, 0, 0, null, null);
        return this;
    }

    public Arena StartStage(string cells, Action<UserData>? prepare = null, int id = StageId)
    {
        Row<StageData>($"Id={id} StringId=First Background=Shore {cells}");
        Row<StageData>($"Id={id + 1} StringId=Second UnlockCondition=First");
        Launch(save =>
        {
            save.stageProgress = [new Stage(id, 0, 0)];
            // Runs after stageProgress is replaced, so a test's changes to it last and StartQuiet
            // can rely on entry 0.
            prepare?.Invoke(save);
        });
        GameManager.Instance.currentStage = id;
        Scene.Current.Load(SceneNames.Battle);
        Game.Step();
        return this;
    }

    public Arena StartDungeon(string name, string monster = "Dummy", int quota = 0, Action<UserData>? prepare = null)
    {
        Row<DungeonData>($"Id=1 StringId={name} Background=Vault");
        Row<DungeonDifficultyData>($"DungeonStringId={name} Difficulty=Easy MaxProgress={quota} DropMultiplier=2");
        Row<DungeonMonsterPoolData>($"DungeonStringId={name} Difficulty=Easy Tier=Low MonsterStringId={monster}");
        Launch(prepare);
        // The id and difficulty must match the rows written above, which are fixed at 1 and
        // "Easy".
        GameManager.Instance.EnterDungeonBattle(1, "Easy");
        Game.Step();
        return this;
    }

    /// <summary>A monster that stands where it is put and does nothing.</summary>
    public Enemy Place(float x, float y = 0, string monster = "Dummy") => Spawner.CreateEnemy(monster, new Vector2(x, y))!;

    public Enemy Unleash(string monster, float x)
    {
        var enemy = Place(x, 0, monster);
        // Place leaves an enemy idle; this call sets it going.
        enemy.StartAction();
        return enemy;
    }

    /// <summary>
    /// Without a target the spell falls on its caster, and without a caster the hero casts it.
    /// </summary>
    public bool Cast(string spell, BaseUnit? target = null, BaseUnit? caster = null) =>
        SpellManager.Instance.UseSpell(IdOf(spell), new SpellContext(caster ?? Hero, target ?? caster ?? Hero));

    public void Awaken(string spell, AwakeningType type, int value, int manaPenalty = 0) => Save.spellBook.Add(
        new Spell(IdOf(spell), 0) { awakenings = [new Awakening { Id = type, Value = value, ManaPenalty = manaPenalty }] });

    public void Run(float seconds) => Game.Run(seconds);

    public void Dispose() => Game.Dispose();

    void IGame.Launch(App app)
    {
        GameTime.Initialize();
        Singleton.FindOrCreate<DataManager>();
        Singleton.FindOrCreate<GameManager>();
        app.Scene.Load(SceneNames.Boot);
    }

    void IGame.BuildScene(string name)
    {
        // Other scenes, such as Boot, are left empty.
        if (name != SceneNames.Battle)
            return;

        var scene = new SceneObject(name);
        scene.Add(isQuiet ? new Spawner { initialBudget = 0, maxEnemies = 0, despawnDistance = float.MaxValue } : new Spawner());
        scene.Add<BattleScene>().OnBattleEnded += Endings.Add;
    }

    private Arena AddRow(string path, string cells)
    {
        var row = cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell.Split('='));
        // The new row goes after those already held for the path. A cell needs its "=", a value
        // can hold no space, and a column written twice throws, so the cells given to Character
        // cannot repeat Asset or Prefab.
        tables[path] = [.. tables.GetValueOrDefault(path, []), row.ToDictionary(cell => cell[0], cell => cell[1])];
        return this;
    }

    private void Launch(Action<UserData>? prepare)
    {
        foreach (var (path, rows) in tables)
        {
            // Rows of one table may name different columns, so the header is their union and gaps
            // stay empty: "Id=1 A=2" and "Id=2 B=3" become "Id,A,B", "1,2," and "2,,3". Values are
            // joined unquoted and so can hold no comma.
            var columns = rows.SelectMany(row => row.Keys).Distinct().ToList();
            var lines = rows.Select(row => string.Join(',', columns.Select(column => row.GetValueOrDefault(column, ""))));
            Game.WithFile(path, string.Join('\n', [string.Join(',', columns), .. lines]));
        }

        Game.Start();
        // Comes after the start and before the callers enter the battle, so the scene is built
        // from the adjusted save.
        prepare?.Invoke(Save);
    }
}
