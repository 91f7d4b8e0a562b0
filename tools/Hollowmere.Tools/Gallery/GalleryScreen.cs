using Hollowmere.Core;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>One picture of the gallery: its name, and how to get there from the mid-game save.</summary>
/// <param name="Name">The template's name, with a suffix for a second state of it: "Inventory-Empty".</param>
public sealed record GalleryScreen(string Name, Action<GameDriver> Open)
{
    /// <summary>The scene that is loaded before <see cref="Open"/> runs.</summary>
    public string Scene { get; init; } = SceneNames.Lobby;

    /// <summary>Changes the save or the game's state before the scene is loaded.</summary>
    public Action<GameDriver>? Prepare { get; init; }

    /// <summary>A screen that opens by its name alone.</summary>
    public static GalleryScreen Popup(string name) => new(name, _ => UIManager.Instance.ShowPopup(name));
}
