using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowmere.Engine;

/// <summary>Loaded content. Each piece is read when first asked for and never changes, so games can share it.</summary>
public sealed class Assets
{
    private readonly Assembly[] componentAssemblies;
    private readonly ConcurrentDictionary<Type, object> extras = new();

    /// <param name="componentAssemblies">Where templates find components besides the engine's own.</param>
    public Assets(ContentFiles files, params Assembly[] componentAssemblies)
        : this(files, new Atlas(files), new FontLibrary(files), componentAssemblies)
    {
    }

    private Assets(ContentFiles files, Atlas atlas, FontLibrary fonts, Assembly[] componentAssemblies)
    {
        this.componentAssemblies = componentAssemblies;
        Files = files;
        Atlas = atlas;
        Fonts = fonts;
        Texts = new TextLibrary(files);
        Sounds = new SoundLibrary(files);
        Templates = new TemplateLibrary(this, [typeof(Assets).Assembly, .. componentAssemblies]);
    }

    public static Assets Current => App.Current.Assets;

    public ContentFiles Files { get; }
    public Atlas Atlas { get; }
    public FontLibrary Fonts { get; }
    public TextLibrary Texts { get; }
    public SoundLibrary Sounds { get; }
    public TemplateLibrary Templates { get; }

    /// <summary>Content of the game's own kinds, such as its tables, loaded once.</summary>
    public T Load<T>(Func<ContentFiles, T> load) where T : class =>
        (T)(extras.GetValueOrDefault(typeof(T)) ?? extras.GetOrAdd(typeof(T), load(Files)));

    /// <summary>The same content with some files replaced or added.</summary>
    public Assets With(IReadOnlyDictionary<string, string> files)
    {
        var merged = Files.With(files);
        var atlas = files.Keys.Any(path => path.StartsWith("art/")) ? new Atlas(merged) : Atlas;
        return new Assets(merged, atlas, Fonts, componentAssemblies);
    }
}
