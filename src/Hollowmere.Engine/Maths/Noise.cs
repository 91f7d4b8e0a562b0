namespace Hollowmere.Engine;

/// <summary>Smooth noise that depends only on where it is sampled.</summary>
public static class Noise
{
    /// <summary>Perlin noise from 0 to 1, which is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float dx = x - cellX, dy = y - cellY;
        var bottom = float.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        var top = float.Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        return (float.Lerp(bottom, top, Fade(dy)) + 1) / 2;
    }

    /// <summary>Well-mixed bits for a pair of integers.</summary>
    public static uint Hash(int x, int y)
    {
        var hash = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77);
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return hash ^ (hash >> 16);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int x, int y, float dx, float dy)
    {
        var hash = Hash(x, y);
        return ((hash & 1) == 0 ? dx : -dx) + ((hash & 2) == 0 ? dy : -dy);
    }
}
