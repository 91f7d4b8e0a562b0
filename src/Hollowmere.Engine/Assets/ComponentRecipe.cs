using System.Reflection;

namespace Hollowmere.Engine;

/// <summary>A component's class, and the values that a template gives to its public fields.</summary>
internal sealed record ComponentRecipe(Type Type, (FieldInfo Field, object Value)[] Values)
{
    public Component Make(SceneObject owner)
    {
        var component = (Component)Activator.CreateInstance(Type)!;
        foreach (var (field, value) in Values)
            field.SetValue(component, value is ChildLink link ? link.Resolve(owner, field.FieldType) : value);
        return component;
    }

    /// <summary>A field that points at a component of a child, which the template names.</summary>
    public sealed record ChildLink(JsonSource Name)
    {
        public Component Resolve(SceneObject owner, Type type) =>
            owner.Find(Name.AsString())?.Components.ToArray().FirstOrDefault(type.IsInstanceOfType)
            ?? throw Name.Expected($"the name of a child with a {type.Name}");
    }
}
