namespace Hollowmere.Online;

/// <summary>A mail from the operator, as it was when it was listed. Its times are UTC.</summary>
public sealed record MailItem(string id, string title, string body, string rewardsJson, DateTime createdAt, DateTime? expireAt);
