namespace Hollowmere.Engine;

/// <summary>What the engine needs to know of a game.</summary>
public interface IGame
{
    /// <summary>Runs once, before the first frame, and loads the first scene.</summary>
    void Launch(App app);

    /// <summary>Creates the objects that a scene starts with.</summary>
    void BuildScene(string name);
}
