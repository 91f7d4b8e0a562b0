namespace Hollowmere.Tools;

/// <summary>What broke, and all that is needed to see it again.</summary>
public sealed record SoakFailure(int Seed, int Life, string Start, int Action, string Cause, IReadOnlyList<string> LastActions)
{
    public override string ToString() => $"""
        FAILED: {Cause}
        At action {Action} from the save "{Start}". To replay: soak --seed {Seed} --life {Life}
        {string.Join('\n', LastActions)}

        """;
}
