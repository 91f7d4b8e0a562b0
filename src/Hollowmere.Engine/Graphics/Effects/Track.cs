namespace Hollowmere.Engine;

/// <summary>The last places at which an object was drawn. Between two of them it is taken to have gone straight.</summary>
internal sealed class Track
{
    private const int Capacity = 48;
    private readonly (float Age, Vector2 Position)[] marks = new (float, Vector2)[Capacity];
    private int newest;

    public Track(float age, Vector2 start) => marks[0] = (age, start);

    public void Record(float age, Vector2 position)
    {
        if (age > marks[newest % Capacity].Age)
            newest++;
        marks[newest % Capacity] = (age, position);
    }

    public Vector2 At(float age)
    {
        var later = marks[newest % Capacity];
        for (var i = newest - 1; i >= 0 && i > newest - Capacity; i--)
        {
            var earlier = marks[i % Capacity];
            if (earlier.Age <= age)
                return Vector2.Lerp(earlier.Position, later.Position, (age - earlier.Age) / (later.Age - earlier.Age));
            later = earlier;
        }
        return later.Position;
    }
}
