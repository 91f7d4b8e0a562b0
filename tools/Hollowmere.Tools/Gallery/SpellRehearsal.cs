using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>A real battle in which nobody acts or dies, so that one spell can be watched by itself.</summary>
public sealed class SpellRehearsal : IDisposable
{
    private const int HeroLevel = 60;
    private const int EndlessHealth = 1_000_000;
    private static readonly Vector2 OutOfSight = new(100, 100);
    private static readonly Vector2[] MonsterPlaces = [new(2.4f, 0.2f), new(1.3f, -0.9f), new(-1.2f, 0.7f)];
    private readonly GameDriver game = new();
    private readonly Enemy[] monsters;

    /// <param name="turn">Chooses the stage, so that neighbouring spells are seen on different grounds.</param>
    /// <param name="caster">The monster that stands opposite the hero, in place of one from the stage.</param>
    public SpellRehearsal(int turn, string? caster = null)
    {
        const int StagesARegion = 5;
        game.Launch();
        var stages = DataManager.Instance.StageTemplate.Entities;
        var stage = stages[(turn * StagesARegion + 2) % stages.Count];
        DataManager.Instance.userData.Level = HeroLevel;
        GameManager.Instance.currentStage = stage.Id;
        Scene.Current.Load(SceneNames.Battle);
        game.Step();

        var spawner = Spawner.Instance!;
        spawner.StopSpawning();
        foreach (var stranger in spawner.enemies)
            stranger.Position = OutOfSight;
        Hero = spawner.Hero!;
        Hero.StopAllRoutines();
        Hero.currentState = UnitState.Idle;

        string[] names = [caster ?? stage.BudgetLowMonster, stage.BudgetMiddleMonster, stage.BudgetHighMonster];
        monsters = [.. names.Zip(MonsterPlaces, (name, place) => spawner.CreateEnemy(name, Hero.Position + place)!)];
        foreach (var unit in monsters.Append<BaseUnit>(Hero))
            unit.health = unit.startHealth = EndlessHealth;

        // A boss's template counts on the spawner to enlarge it.
        Monster.Object.LocalScale /= Monster.Object.GetInChildren<Animator>()!.Object.Scale.Y;

        // Heals go to whoever is worst hurt.
        Monster.health /= 2;
    }

    public Player Hero { get; }
    public Enemy Monster => monsters[0];
    public IEnumerable<string> Errors => game.Errors;

    public void Cast(SpellDataEntity spell, BaseUnit caster)
    {
        if (spell.CastRange > 0 && Vector2.Distance(Hero.Position, Monster.Position) > spell.CastRange)
            Monster.Position = Hero.Position + new Vector2(spell.CastRange * 0.9f, 0);
        BaseUnit foe = caster == Hero ? Monster : Hero;
        var context = new SpellContext(caster, BaseUnit.AimsAtFoe(spell) ? foe : caster) { MemorizeSlotIndex = 0 };
        if (!SpellManager.Instance.UseSpell(spell.Id, context, ignoreResources: true))
            throw new InvalidOperationException($"{spell.StringId} could not be cast.");
    }

    /// <summary>Plays on, and gives the world as it looks at each of some seconds from now.</summary>
    public List<Canvas> Film(float[] moments, int width, int height)
    {
        const int StepsADraw = 3;
        var (pictures, canvas, steps) = (new List<Canvas>(), new Canvas(width, height), 0);
        var camera = new Camera { Follow = Hero.Object, Offset = new Vector2(0.9f, 0.5f) };
        foreach (var moment in moments)
        {
            // Trails follow the places at which a thing has been drawn, so the steps between are drawn too.
            for (; steps < moment * Timeline.StepsPerSecond; steps += StepsADraw)
                camera.Draw(canvas, game.Step(StepsADraw).App.Scene.Roots);
            pictures.Add(canvas);
            canvas = new Canvas(width, height);
        }
        return pictures;
    }

    public void Dispose() => game.Dispose();
}
