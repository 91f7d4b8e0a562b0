using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowmere.Online;

/// <summary>What a mail, a purchase, the monthly card or an ad gives, in the order in which it is granted and shown.</summary>
/// <remarks>A bundle written by hand can lack its list or hold empty entries, and every reader must pass over them.</remarks>
public sealed partial record MailRewardList(List<MailReward?>? rewards)
{
    public string ToJson() => JsonSerializer.Serialize(this, BundleContext.Default.MailRewardList);

    /// <exception cref="JsonException">The text is not a bundle.</exception>
    internal static MailRewardList? FromJson(string json) => JsonSerializer.Deserialize(json, BundleContext.Default.MailRewardList);

    [JsonSerializable(typeof(MailRewardList))]
    private sealed partial class BundleContext : JsonSerializerContext;
}
