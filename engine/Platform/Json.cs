using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Pawvale.Engine;

/// <summary>
/// JSON to and from plain records, by the exact names of their public fields and properties. Unknown members are ignored and
/// missing ones keep their defaults. What is read honours the record's nullability, so it needs no checks of its own.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ExactTextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullTextAsMissing, RefuseNullItems } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>Works out how a type is read and written, ahead of its first use: that takes a while for each new type.</summary>
    public static void Prepare<T>() => Compact.GetTypeInfo(typeof(T));

    /// <exception cref="JsonException">The text is empty, malformed, "null" or of another shape.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The document is null.");

    /// <summary>The same, straight from a file's bytes, with or without a byte order mark.</summary>
    /// <remarks>A long text would first be copied to UTF-8 in a buffer from the shared pool, which then keeps it.</remarks>
    /// <exception cref="JsonException">The text is empty, malformed, "null" or of another shape.</exception>
    public static T Read<T>(ReadOnlySpan<byte> utf8)
    {
        ReadOnlySpan<byte> mark = Encoding.UTF8.Preamble;
        return JsonSerializer.Deserialize<T>(utf8.StartsWith(mark) ? utf8[mark.Length..] : utf8, Compact)
            ?? throw new JsonException("The document is null.");
    }

    public static string Write(object value, bool indented = false) =>
        JsonSerializer.Serialize(value, value.GetType(), indented ? Indented : Compact);

    /// <summary>The text as a JSON string, with nothing escaped that can stand as it is in a UTF-8 file.</summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"", text.Length + 16);
        for (int i = 0; i < text.Length; i++)
        {
            _ = text[i] switch
            {
                '"' or '\\' => quoted.Append('\\').Append(text[i]),
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                _ when char.IsSurrogatePair(text, i) => quoted.Append(text, i++, 2),
                var c when c < ' ' || char.IsSurrogate(c) => quoted.Append($"\\u{(int)c:x4}"),
                var c => quoted.Append(c),
            };
        }
        return quoted.Append('"').ToString();
    }

    private static void TreatNullTextAsMissing(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member.PropertyType != typeof(string)
                || member is not { IsSetNullable: false, AssociatedParameter: null, Set: { } set })
                continue;

            member.IsSetNullable = true;
            member.Set = (owner, value) =>
            {
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    private static void RefuseNullItems(JsonTypeInfo type)
    {
        if (type.Kind is not (JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary))
            return;

        type.OnDeserialized = collection =>
        {
            IEnumerable items = collection is IDictionary map ? map.Values : (IEnumerable)collection;
            if (items.Cast<object?>().Contains(null))
                throw new JsonException("A collection holds null.");
        };
    }

    /// <summary>The stock reader refuses half a surrogate pair, which a text cut in the middle of an emoji has.</summary>
    private sealed class ExactTextConverter : JsonConverter<string>
    {
        // The reader has checked the escapes, and those of JSON all mean the same in a regular expression.
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
                ? Regex.Unescape(Encoding.UTF8.GetString(reader.ValueSpan))
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
