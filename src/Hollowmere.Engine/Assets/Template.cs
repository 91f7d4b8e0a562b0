namespace Hollowmere.Engine;

/// <summary>A stored description of a scene object with its components and children, from which copies are made.</summary>
public sealed class Template
{
    internal Template(string name) => Name = name;

    public string Name { get; internal set; }

    internal string Tag { get; set; } = "";
    internal Vector2 Position { get; set; }
    internal Vector2 Scale { get; set; } = Vector2.One;
    internal float Rotation { get; set; }
    internal List<ComponentRecipe> Components { get; } = [];
    internal List<EffectRenderer> Effects { get; } = [];
    internal List<Template> Children { get; } = [];

    /// <summary>The template at a path such as "VFX/Arrow", or null when there is none.</summary>
    public static Template? Load(string path) => Assets.Current.Templates.Find(path);

    /// <summary>Makes a copy at a world position. Its components wake before this returns.</summary>
    public SceneObject Create(Vector2 position, SceneObject? parent = null)
    {
        var copy = Build(parent);
        copy.Position = position;
        return Wake(copy);
    }

    /// <summary>Makes a copy at the template's own local position.</summary>
    public SceneObject Create(SceneObject? parent = null) => Wake(Build(parent));

    private static SceneObject Wake(SceneObject copy)
    {
        copy.SyncActivity();
        return copy;
    }

    private SceneObject Build(SceneObject? parent)
    {
        var copy = new SceneObject(Name, parent) { Tag = Tag, LocalPosition = Position, LocalScale = Scale, LocalRotation = Rotation };
        foreach (var child in Children)
            child.Build(copy);
        foreach (var recipe in Components)
            copy.AddAsleep(recipe.Make(copy));
        if (Effects.Count > 0)
            copy.AddAsleep(new Effect(Effects));
        return copy;
    }
}
