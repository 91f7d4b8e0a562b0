using System.Collections.Concurrent;

namespace Hollowmere.Battle;

/// <summary>Shows the visuals that are only there to be looked at for a moment.</summary>
public static class Visuals
{
    public const float Lifetime = 3f;

    private const float DefaultProcLifetime = 1f;

    /// <summary>The template that a table names in its VFX column, if any.</summary>
    public static Template? Load(string name) => name.Length == 0 ? null : Assets.Current.Load(_ => new VisualLibrary()).Find(name);

    public static float LifetimeOrDefault(float seconds) => seconds > 0 ? seconds : DefaultProcLifetime;

    public static SceneObject? ShowAt(this Template? template, Vector2 position, float lifetime = Lifetime)
    {
        var visual = template?.Create(position);
        visual?.Destroy(lifetime);
        return visual;
    }

    /// <summary>Shows the visual of an effect row, and warns under the table's tag when the row names one that is missing.</summary>
    public static void ShowProc(string tag, string rowId, string name, float lifetime, Vector2 position)
    {
        if (name.Length > 0 && Load(name).ShowAt(position, LifetimeOrDefault(lifetime)) is null)
            Log.Warning($"[{tag}] VFX prefab not found: Resources/VFX/{name} (StringId={rowId})");
    }

    /// <summary>Remembers templates by their bare names, so that no hit has to build a path.</summary>
    private sealed class VisualLibrary
    {
        private readonly ConcurrentDictionary<string, Template?> templates = new();

        public Template? Find(string name) => templates.GetOrAdd(name, static name => Template.Load($"VFX/{name}"));
    }
}
