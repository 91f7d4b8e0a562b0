/*
 * Parses a JSON document in one forward pass into a tree of nodes that can be asked for typed
 * values. Parse starts the reader, and the private constructor calls itself for nested values, all
 * of them advancing the same reader. Each node keeps the whole UTF-8 document and its own byte
 * offset, so Expected works out a line and column only when a complaint is made. An accessor that
 * meets the wrong kind of value throws that complaint.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Hollowmere.Engine;

/// <summary>A JSON value that knows where it was written, so that a complaint about it can say so.</summary>
public sealed class JsonSource
{
    private readonly List<(string Name, JsonSource Value)> children = [];
    private readonly string file;
    private readonly byte[] document;
    private readonly int offset;
    private readonly string text = "";

    private JsonSource(string file, byte[] document, ref Utf8JsonReader reader)
    {
        this.file = file;
        this.document = document;
        offset = (int)reader.TokenStartIndex;
        Kind = reader.TokenType;
        if (Kind is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
        {
            // Strings are unescaped here; numbers keep their raw spelling, which AsFloat and AsInt
            // parse later.
            text = Kind == JsonTokenType.String ? reader.GetString()! : Encoding.UTF8.GetString(reader.ValueSpan);
            return;
        }

        var name = "";
        // The loop ends on this value's own closing bracket, so the parent's next Read moves on to
        // the sibling. List items keep the empty name, since only objects yield property names.
        while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
        {
            if (reader.TokenType == JsonTokenType.PropertyName)
                name = reader.GetString()!;
            else
                children.Add((name, new JsonSource(file, document, ref reader)));
        }
    }

    public JsonTokenType Kind { get; }

    public IReadOnlyList<(string Name, JsonSource Value)> Members =>
        Kind == JsonTokenType.StartObject ? children : throw Expected("an object");

    public List<JsonSource> Items =>
        Kind == JsonTokenType.StartArray ? children.ConvertAll(child => child.Value) : throw Expected("a list");

    public static JsonSource Parse(string file, string json)
    {
        var document = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(document, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        try
        {
            reader.Read();
            var root = new JsonSource(file, document, ref reader);

            // This throws if anything follows. One brace too many would otherwise drop the rest of the file unseen.
            reader.Read();
            return root;
        }
        catch (JsonException error)
        {
            // The exception counts lines and bytes from 0, while a ContentError counts from 1.
            var (line, column) = ((int)(error.LineNumber ?? 0) + 1, (int)(error.BytePositionInLine ?? 0) + 1);
            throw new ContentException(new ContentError(file, line, column, "expected well-formed JSON"));
        }
    }

    public string AsString() => Kind == JsonTokenType.String ? text : throw Expected("a text in quotes");

    public bool AsBool() =>
        Kind is JsonTokenType.True or JsonTokenType.False ? Kind == JsonTokenType.True : throw Expected("true or false");

    public float AsFloat() =>
        Kind == JsonTokenType.Number ? float.Parse(text, CultureInfo.InvariantCulture) : throw Expected("a number");

    /// <summary>
    /// TryParse also refuses 2.5, 1e3 and numbers too large for an int.
    /// </summary>
    public int AsInt() =>
        Kind == JsonTokenType.Number && int.TryParse(text, out var value) ? value : throw Expected("a whole number");

    /// <summary>A pair of numbers, or one number for both.</summary>
    public Vector2 AsVector() =>
        Kind == JsonTokenType.Number ? new Vector2(AsFloat())
        : Items is [var x, var y] ? new Vector2(x.AsFloat(), y.AsFloat())
        : throw Expected("[x, y]");

    public ContentException Expected(string what)
    {
        var before = document.AsSpan(0, offset);
        var found = text.Length > 0 ? $", found '{text}'" : "";
        var line = before.Count((byte)'\n') + 1;
        // LastIndexOf gives -1 on the first line, so offset 0 is column 1. With the last newline
        // at byte 10, offset 14 is column 4. Columns count bytes, not characters.
        var column = offset - before.LastIndexOf((byte)'\n');
        return new ContentException(new ContentError(file, line, column, $"expected {what}{found}"));
    }
}
