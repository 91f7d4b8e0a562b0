namespace Hollowmere.Online;

/// <summary>An ad that has been loaded and can be shown once.</summary>
public sealed record RewardedAd(string AdUnitId);
