/*
 * Wraps one document's JSON fields and reads them as text, time or flag. Each getter goes through
 * Field, which makes an absent field and a JSON null look the same, and GetTimestamp builds on
 * GetText.
 */
using System.Globalization;
using System.Text.Json;

namespace Hollowmere.Online;

/// <summary>A document of the backend. An absent field reads as null; one of another type throws a FormatException.</summary>
public sealed class Document(string id, JsonElement fields)
{
    /// <summary>
    /// A time without a zone, as LocalBackend writes it, is taken as UTC and not as local time.
    /// </summary>
    private const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public string Id => id;

    public string? GetText(string name) => Field(name) switch
    {
        null => null,
        { ValueKind: JsonValueKind.String } text => Decode(text, name),
        _ => throw new FormatException($"'{name}' of '{id}' is not a text."),
    };

    public DateTime? GetTimestamp(string name) =>
        GetText(name) is { } text ? DateTime.Parse(text, CultureInfo.InvariantCulture, Utc) : null;

    /// <summary>SQL has no booleans, so 1 and 0 count as well.</summary>
    public bool? GetFlag(string name) => Field(name)?.GetRawText() switch
    {
        null => null,
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw new FormatException($"'{name}' of '{id}' is not a boolean."),
    };

    private string? Decode(JsonElement text, string name)
    {
        try
        {
            // GetString throws InvalidOperationException on text such as a lone surrogate escape.
            return text.GetString();
        }
        catch (InvalidOperationException error)
        {
            throw new FormatException($"'{name}' of '{id}' is not valid Unicode.", error);
        }
    }

    private JsonElement? Field(string name) =>
        fields.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;
}
