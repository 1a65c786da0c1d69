/*
 * Turns plain values into JSON text. Compose lends a callback a writer over a byte buffer and
 * decodes what it wrote; Write passes WriteValue as that callback, which calls itself for nested
 * members and items. The buffer is kept in a static field between calls, so each call takes it out
 * first and puts it back emptied.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zubbits.Engine;

public static partial class Json
{
    /// <summary>
    /// This encoder leaves characters such as &lt;, &amp; and accented letters as they are, so the
    /// text must be escaped again before it goes into HTML.
    /// </summary>
    static readonly JsonWriterOptions compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Kept between uses, because growing one to megabytes costs more than filling it.</summary>
    static ArrayBufferWriter<byte>? spareBuffer;

    /// <summary>Takes any dictionary and sequence. A double keeps its decimal point, so that it is read back as one.</summary>
    public static string Write(object? value, bool indented = false) => Compose(writer => WriteValue(writer, value), indented);

    /// <summary>The text of whatever is written to the writer.</summary>
    public static string Compose(Action<Utf8JsonWriter> write, bool indented = false)
    {
        // Taking the buffer leaves null behind, so a nested or simultaneous call makes its own
        // instead of writing into this one. If the callback throws, the buffer is simply not put
        // back.
        var buffer = Interlocked.Exchange(ref spareBuffer, null) ?? new();
        using (var writer = new Utf8JsonWriter(buffer, compact with { Indented = indented, NewLine = "\n" }))
            write(writer);
        // Only after the writer is disposed, and so flushed, does the buffer hold all the bytes.
        var text = Encoding.UTF8.GetString(buffer.WrittenSpan);
        buffer.ResetWrittenCount();
        spareBuffer = buffer;
        return text;
    }

    static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case long or int or uint or short or ushort or byte or sbyte:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case double or float or decimal:
                WriteFraction(writer, Invariant(value));
                break;
            // Must precede the sequence case, since a dictionary is enumerable too; strings are
            // caught earlier for the same reason.
            case IDictionary members:
                writer.WriteStartObject();
                for (var member = members.GetEnumerator(); member.MoveNext();)
                {
                    writer.WritePropertyName(member.Key as string ?? Invariant(member.Key));
                    WriteValue(writer, member.Value);
                }

                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStringValue(Invariant(value));
                break;
        }
    }

    // JSON has no word for what is infinite or not a number.
    static void WriteFraction(Utf8JsonWriter writer, string digits)
    {
        // "NaN" and "-Infinity" end in a letter and become null. 3 becomes 3.0, which Parse reads
        // as a double, while 1E+16 stays unchanged.
        if (!char.IsAsciiDigit(digits[^1]))
            writer.WriteNullValue();
        else
            writer.WriteRawValue(digits.AsSpan().IndexOfAny('.', 'E') < 0 ? digits + ".0" : digits);
    }

    static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
