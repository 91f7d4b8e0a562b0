namespace Hollowmere.Engine;

/// <summary>One line of a wrapped text: which characters it holds, and how wide they are.</summary>
/// <param name="SplitsWord">The line had to end in the middle of a word.</param>
public readonly record struct TextLine(int Start, int End, int Width, bool SplitsWord = false);
