namespace Hollowmere.Engine;

/// <summary>
/// What playing a loop as it is made needs to know beforehand: its level, and its first samples, which the end of the
/// loop rings on into, ready to be heard.
/// </summary>
internal sealed record LoopMaster(int Length, float Gain, short[] Head);
