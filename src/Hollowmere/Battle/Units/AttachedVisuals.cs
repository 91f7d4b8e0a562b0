/*
 * Maps each cause to one scene object, so that whoever starts an effect can later end its visual
 * by the same key.
 */
namespace Hollowmere.Battle;

/// <summary>The visuals that ride on a unit while something lasts, one for each cause.</summary>
internal sealed class AttachedVisuals<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, SceneObject> visuals = [];

    public void Spawn(TKey key, Template? template, SceneObject owner, Vector2 offset)
    {
        // A visual that still exists is kept, so a repeated cause does not stack a second; one
        // that was destroyed elsewhere is replaced.
        if (template is not null && !visuals.GetValueOrDefault(key).Exists())
            visuals[key] = template.Create(owner.Position + offset, owner);
    }

    public void Despawn(TKey key)
    {
        if (visuals.Remove(key, out var visual))
            visual.Destroy();
    }

    public void DespawnAll()
    {
        foreach (var (_, visual) in visuals)
            visual.Destroy();
        visuals.Clear();
    }
}
