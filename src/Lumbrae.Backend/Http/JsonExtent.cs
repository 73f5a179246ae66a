using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumbrae.Backend.Http;

/// <summary>
/// Where a value lies in the body that it was read from, checked but not copied: a member of this type is read as
/// any other, so that a body is refused as it would be for a value of any kind.
/// </summary>
[JsonConverter(typeof(Converter))]
internal readonly record struct JsonExtent(int Start, int Length, bool IsArray)
{
    internal sealed class Converter : JsonConverter<JsonExtent>
    {
        // A null is a value like any other, which the reader of the member refuses or not.
        public override bool HandleNull => true;

        public override JsonExtent Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A body is read from one span, so the reader's positions are the body's.
            var (start, isArray) = ((int)reader.TokenStartIndex, reader.TokenType == JsonTokenType.StartArray);
            reader.Skip();
            return new(start, (int)reader.BytesConsumed - start, isArray);
        }

        public override void Write(Utf8JsonWriter writer, JsonExtent value, JsonSerializerOptions options) =>
            throw new NotSupportedException("An extent is only read.");
    }
}
