/*
 * Play keeps one shake component on the battle's object and runs a routine there that offsets the
 * camera at random, ever more weakly, until the duration is over.
 */
namespace Hollowmere.Battle;

/// <summary>Shakes the battle's camera. The latest shake wins.</summary>
public sealed class ScreenShake : Component
{
    private Routine? shake;

    public static void Play(float strength, float duration)
    {
        if (strength <= 0 || duration <= 0 || BattleScene.Instance is not { } battle)
            return;

        var instance = battle.Object.GetOrAdd<ScreenShake>();
        // The older routine has to stop first, or both would write the offset and its end would
        // reset the camera during the new shake.
        instance.shake?.Stop();
        instance.shake = instance.StartRoutine(ShakeRoutine(Scene.Current.Camera, strength, duration));
    }

    private static IEnumerator<Wait> ShakeRoutine(Camera camera, float strength, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // A paused game must not tremble.
            if (Time.Delta > 0)
                camera.Offset = Rng.Cosmetic.InsideUnitCircle() * strength * (1 - elapsed / duration);
            yield return Wait.Frame;
        }

        // Without this the camera would stay at its last random offset.
        camera.Offset = Vector2.Zero;
    }
}
