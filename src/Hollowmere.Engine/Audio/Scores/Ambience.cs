namespace Hollowmere.Engine;

/// <summary>The echo and the room around a score's notes.</summary>
public readonly record struct Ambience(double EchoSeconds, float EchoFeedback, float RoomSeconds, float RoomLevel)
{
    private const double Inaudible = 0.02;

    /// <summary>How long they go on after the last note.</summary>
    public double TailSeconds
    {
        get
        {
            var repeats = EchoFeedback > 0 ? Math.Log(Inaudible) / Math.Log(EchoFeedback) : 0;
            return Math.Max(repeats * EchoSeconds, RoomSeconds / 2);
        }
    }
}
