/*
 * Builds templates, and the records, component recipes and effects inside them, from parsed JSON
 * by matching member names to public fields through reflection. ReadTemplate and ReadFields run
 * each member through Try, so a faulty one is noted in Errors and its neighbours are still read.
 * What they return may therefore be incomplete, and the caller must check Errors before using it.
 * Links to other files go through the asset library, which reads each with a reader of its own.
 */
using System.Reflection;
using System.Text.Json;

namespace Hollowmere.Engine;

/// <summary>Turns one template file into values, collecting every fault on the way.</summary>
internal sealed class TemplateReader(Assets assets, Dictionary<string, Type> componentTypes, string templateName)
{
    /// <summary>
    /// Only renderers in the engine's own assembly can be named in a template.
    /// </summary>
    private static readonly Dictionary<string, Type> EffectTypes = typeof(EffectRenderer).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(EffectRenderer)))
        .ToDictionary(type => type.Name);

    public List<ContentError> Errors { get; } = [];

    public Template ReadTemplate(JsonSource json, string name)
    {
        var template = new Template(name);
        foreach (var (key, value) in json.Members)
            Try(() => ReadMember(template, key, value));
        return template;
    }

    /// <summary>
    /// The type needs a parameterless constructor unless it is a struct. Fields that the JSON
    /// leaves out keep the values they get there. Holding the record as an object lets SetValue
    /// change a boxed struct in place.
    /// </summary>
    public object ReadRecord(JsonSource json, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (field, value) in ReadFields(json, type))
            field.SetValue(record, value);
        return record;
    }

    private void ReadMember(Template template, string key, JsonSource value)
    {
        switch (key)
        {
            case "name": template.Name = value.AsString(); break;
            case "tag": template.Tag = value.AsString(); break;
            case "position": template.Position = value.AsVector(); break;
            case "scale": template.Scale = value.AsVector(); break;
            case "rotation": template.Rotation = float.DegreesToRadians(value.AsFloat()); break;
            // Items are read while they are added, so a link that fails ends this member and the
            // children after it go unread. Faults inside an inline child are caught by its own
            // ReadTemplate and do not stop the rest.
            case "children": template.Children.AddRange(value.Items.Select(ReadLinkedTemplate)); break;
            case "effects": template.Effects.AddRange(value.Items.SelectMany(ReadEffects)); break;
            default:
                // Any other key must be a component's class name. Repeating a key adds a second
                // component.
                var type = componentTypes.GetValueOrDefault(key) ?? throw value.Expected($"a component's name in place of '{key}'");
                template.Components.Add(new ComponentRecipe(type, ReadFields(value, type)));
                break;
        }
    }

    /// <summary>
    /// Gives pairs rather than a filled object, because a recipe sets them anew on each component
    /// it makes. For a repeated name both pairs are kept, and the later one wins when they are set.
    /// </summary>
    private (FieldInfo, object)[] ReadFields(JsonSource json, Type type)
    {
        var values = new List<(FieldInfo, object)>();
        foreach (var (name, value) in json.Members)
        {
            Try(() =>
            {
                var field = type.GetField(name) ?? throw value.Expected($"a public field of {type.Name} in place of '{name}'");
                values.Add((field, ReadValue(value, field.FieldType)));
            });
        }
        return [.. values];
    }

    /// <summary>
    /// An inline template without a "name" takes the name of the file it is written in.
    /// </summary>
    private Template ReadLinkedTemplate(JsonSource json) => json.Kind == JsonTokenType.String
        ? assets.Templates.Find(json.AsString()) ?? throw json.Expected("the path of a template")
        : ReadTemplate(json, templateName);

    /// <summary>One renderer, or all those of the template at a path.</summary>
    private List<EffectRenderer> ReadEffects(JsonSource json)
    {
        // Only the linked template's effects are used, not its components or children, and the
        // renderers are shared with it rather than copied.
        if (json.Kind == JsonTokenType.String)
            return ReadLinkedTemplate(json).Effects;
        // An inline effect is an object with exactly one member: the renderer's class name, then
        // its fields.
        return json.Members is [var (name, fields)] && EffectTypes.TryGetValue(name, out var type)
            ? [(EffectRenderer)ReadRecord(fields, type)]
            : throw json.Expected($"one of {string.Join(", ", EffectTypes.Keys)}");
    }

    /// <summary>
    /// The order matters: the last arm treats a type as a plain record, so types written as a path
    /// or key must be matched before it. A component field becomes a ChildLink, since the child
    /// exists only once a copy is being built. Enums pass IsDefined first because Parse alone would
    /// accept a number in quotes. JSON null is refused even for a nullable field, which is left
    /// empty by omitting it.
    /// </summary>
    private object ReadValue(JsonSource json, Type type) => type switch
    {
        _ when type == typeof(string) => json.AsString(),
        _ when type == typeof(bool) => json.AsBool(),
        _ when type == typeof(int) => json.AsInt(),
        _ when type == typeof(float) => json.AsFloat(),
        _ when type == typeof(Vector2) => json.AsVector(),
        _ when type == typeof(Template) => ReadLinkedTemplate(json),
        _ when type == typeof(Color) => assets.Atlas.Palette.Find(json.AsString()) ?? throw json.Expected("a key of the palette"),
        _ when type == typeof(Ramp) => ReadRamp(json),
        _ when type == typeof(Sprite) => assets.Atlas.FindSprite(json.AsString()) ?? throw json.Expected("the path of a picture"),
        _ when type == typeof(SpriteClip) => assets.Atlas.FindClip(json.AsString()) ?? throw json.Expected("the path of a clip"),
        _ when type == typeof(SpriteSheet) => assets.Atlas.FindSheet(json.AsString()) ?? throw json.Expected("the path of a sheet"),
        _ when type == typeof(AnimatorController) =>
            assets.Templates.FindController(json.AsString()) ?? throw json.Expected("the path of an animation controller"),
        _ when type.IsSubclassOf(typeof(Component)) => new ComponentRecipe.ChildLink(json),
        _ when Nullable.GetUnderlyingType(type) is { } underlying => ReadValue(json, underlying),
        { IsEnum: true } => Enum.IsDefined(type, json.AsString())
            ? Enum.Parse(type, json.AsString())
            : throw json.Expected($"one of {string.Join(", ", Enum.GetNames(type))}"),
        { IsArray: true } => ReadArray(json.Items, type.GetElementType()!),
        _ => ReadRecord(json, type),
    };

    private Ramp ReadRamp(JsonSource json)
    {
        var (keys, palette) = (json.AsString(), assets.Atlas.Palette);
        // Each character is one key, so three characters make a ramp of three colours. The length
        // is tested because All is true for an empty text.
        return keys.Length > 0 && keys.All(palette.Has)
            ? new Ramp([.. keys.Select(key => palette[key])])
            : throw json.Expected("a row of keys of the palette");
    }

    private Array ReadArray(List<JsonSource> items, Type elementType)
    {
        var array = Array.CreateInstance(elementType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(ReadValue(items[i], elementType), i);
        return array;
    }

    /// <summary>
    /// Only content faults are collected; other exceptions pass through. A fault from a linked file
    /// keeps that file's name and position.
    /// </summary>
    private void Try(Action read)
    {
        try
        {
            read();
        }
        catch (ContentException error)
        {
            Errors.AddRange(error.Errors);
        }
    }
}
