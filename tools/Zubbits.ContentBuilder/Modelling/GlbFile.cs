/*
 * Collects the JSON lists and binary data of a glTF file and packs them into one GLB. Accessor
 * stores its numbers through View, and both go through Once, which returns the index of equal
 * content already stored. Items refer to each other by these indices, so what is referred to is
 * usually added first. ToBytes comes last, since it records the buffer's final length.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>
/// The container of a binary glTF file: lists of JSON objects, and one buffer in which equal data is kept once.
/// </summary>
sealed class GlbFile
{
    public const int VertexData = 34962, IndexData = 34963;

    /// <summary>
    /// Lets callers set a property to null to leave it out of the file.
    /// </summary>
    static readonly JsonSerializerOptions Options = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    readonly SortedDictionary<string, List<JsonElement>> lists = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> known = [];
    readonly List<byte> buffer = [];

    /// <summary>
    /// Serializes at once, so lazy sequences run here and later changes to the item have no effect.
    /// </summary>
    public static JsonElement ToJson(object item) => JsonSerializer.SerializeToElement(item, Options);

    /// <summary>Appends to one of the file's lists and returns the index.</summary>
    public int Add(string list, object item)
    {
        lists.TryAdd(list, []);
        lists[list].Add(ToJson(item));
        return lists[list].Count - 1;
    }

    /// <summary>Like <see cref="Add"/>, but finds an equal item if there is one.</summary>
    public int Share(string list, object item) => Once(list + ToJson(item), () => Add(list, item));

    /// <summary>
    /// The target is part of the key, so equal bytes for vertices and for indices are kept apart.
    /// </summary>
    public int View(byte[] bytes, int? target = null) => Once(target + ":" + Convert.ToBase64String(bytes), () =>
    {
        var view = Add("bufferViews", new { buffer = 0, byteOffset = buffer.Count, byteLength = bytes.Length, target });
        // Pads to a multiple of four, so that each view starts aligned: 5 bytes get -5 & 3 = 3
        // zeros. The view's length leaves the padding out.
        buffer.AddRange([.. bytes, .. new byte[-bytes.Length & 3]]);
        return view;
    });

    /// <summary>Stores elements of <paramref name="width"/> numbers each.</summary>
    public int Accessor<T>(IEnumerable<T> numbers, int width, int? target = null, bool normalized = false, bool bounds = false)
        where T : unmanaged
    {
        // Twelve numbers of width 3 make four VEC3 elements, with bounds taken per axis. Types
        // other than the four integer ones listed are declared as floats, and bounds need at least
        // one element.
        var data = numbers.ToArray();
        T[]? Bound(Func<IEnumerable<T>, T> pick) =>
            bounds ? [.. Enumerable.Range(0, width).Select(axis => pick(data.Where((_, i) => i % width == axis)))] : null;
        return Share("accessors", new
        {
            bufferView = View(MemoryMarshal.AsBytes(data.AsSpan()).ToArray(), target),
            componentType = default(T) switch { byte => 5121, short => 5122, ushort => 5123, uint => 5125, _ => 5126 },
            normalized = normalized ? true : (bool?)null,
            count = data.Length / width,
            type = width switch { 1 => "SCALAR", 16 => "MAT4", _ => "VEC" + width },
            min = Bound(values => values.Min()),
            max = Bound(values => values.Max()),
        });
    }

    public byte[] ToBytes()
    {
        if (buffer.Count > 0)
            Share("buffers", new { byteLength = buffer.Count });
        var root = new OrderedDictionary<string, object> { ["asset"] = new { version = "2.0" }, ["scene"] = 0 };
        foreach (var (name, list) in lists)
            root[name] = list;

        var json = JsonSerializer.SerializeToUtf8Bytes(root);
        // JSON is padded with spaces, which parsers ignore; the buffer is already a multiple of
        // four long. Without binary data its chunk is omitted.
        byte[] chunks = [.. Chunk("JSON"u8, [.. json, .. "   "u8[..(-json.Length & 3)]]), .. Chunk("BIN\0"u8, [.. buffer])];
        // The total includes this 12-byte header and the 8 bytes that begin each chunk.
        return [.. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(12 + chunks.Length), .. chunks];
    }

    static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] data) =>
        data is [] ? [] : [.. BitConverter.GetBytes(data.Length), .. kind, .. data];

    int Once(string key, Func<int> add) => known.TryGetValue(key, out var index) ? index : known[key] = add();
}
