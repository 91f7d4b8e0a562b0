/*
 * Scans the assembly once by reflection, so a new concrete Popup subclass can be opened by its
 * class name without being registered.
 */
namespace Hollowmere.UI;

/// <summary>The template "UI/Name" is the popup class of that name.</summary>
public static class PopupTemplates
{
    public const string Folder = "UI/";

    /// <summary>
    /// The simple class name is the key, so two popup classes of one name in different namespaces
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Type> ByPath = typeof(Popup).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract)
        .ToDictionary(type => Folder + type.Name);

    public static IEnumerable<string> Paths => ByPath.Keys;

    public static Type? Find(string path) => ByPath.GetValueOrDefault(path);
}
