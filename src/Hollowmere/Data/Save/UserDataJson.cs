using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hollowmere.Data;

/// <summary>Turns a player's record into compact JSON and back.</summary>
public static partial class UserDataJson
{
    public static string Write(UserData record) => JsonSerializer.Serialize(record, Context.Default.UserData);

    /// <exception cref="JsonException">The text is not a record.</exception>
    public static UserData Read(string json) =>
        JsonSerializer.Deserialize(json, Context.Default.UserData) ?? throw new JsonException("The record is null.");

    [JsonSerializable(typeof(UserData))]
    private sealed partial class Context : JsonSerializerContext;
}
