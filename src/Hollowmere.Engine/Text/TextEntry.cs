namespace Hollowmere.Engine;

/// <summary>One key's text in every locale, and the line of its table on which it stands.</summary>
public sealed record TextEntry(string Key, string[] Texts, int Line);
