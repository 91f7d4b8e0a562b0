namespace Hollowmere.Engine;

/// <summary>The layer over the world, which takes the player's input.</summary>
public interface IOverlay
{
    void Handle(InputEvent input);

    void Draw(Canvas canvas);
}
