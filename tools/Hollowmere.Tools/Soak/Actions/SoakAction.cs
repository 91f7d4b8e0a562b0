namespace Hollowmere.Tools;

/// <summary>One thing that can happen next, and how likely it is just now beside the others.</summary>
internal sealed record SoakAction(string Name, Func<double> Weight, Action Perform)
{
    public SoakAction(string name, double weight, Action perform) : this(name, () => weight, perform)
    {
    }
}
