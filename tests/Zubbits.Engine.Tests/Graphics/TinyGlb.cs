using System.Buffers.Binary;
using System.Text;

namespace Zubbits.Engine.Tests.Graphics;

/// <summary>
/// A binary glTF file of meshes that draw one triangle in each of their primitives, with the extras they are given. One
/// node shows the first.
/// </summary>
static class TinyGlb
{
    /// <param name="meshes">For each mesh, its primitives and the JSON of its extras, if it has any.</param>
    public static byte[] Of(params (int Primitives, string? Extras)[] meshes)
    {
        var primitive = """{"attributes":{"POSITION":0}}""";
        var described = meshes.Select((mesh, i) => $$"""
            {"name":"Mesh{{i}}","primitives":[{{string.Join(',', Enumerable.Repeat(primitive, mesh.Primitives))}}]
            {{(mesh.Extras == null ? "" : $",\"extras\":{mesh.Extras}")}}}
            """);
        var json = Padded(Encoding.UTF8.GetBytes($$"""
            {"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[0]}],"nodes":[{"name":"Shown","mesh":0}],
            "buffers":[{"byteLength":36}],"bufferViews":[{"buffer":0,"byteLength":36}],
            "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3","min":[0,0,0],"max":[1,1,0]}],
            "meshes":[{{string.Join(',', described)}}]}
            """), (byte)' ');
        float[] corners = [0, 0, 0, 1, 0, 0, 0, 1, 0];
        var binary = new byte[36];
        for (var i = 0; i < corners.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(binary.AsSpan(i * 4), corners[i]);

        using var file = new MemoryStream();
        Write(file, 0x46546C67, 2, 12 + 8 + json.Length + 8 + binary.Length);
        Write(file, json.Length, 0x4E4F534A);
        file.Write(json);
        Write(file, binary.Length, 0x004E4942);
        file.Write(binary);
        return file.ToArray();
    }

    static byte[] Padded(byte[] bytes, byte with) =>
        [.. bytes, .. Enumerable.Repeat(with, (4 - bytes.Length % 4) % 4)];

    static void Write(Stream file, params int[] words)
    {
        Span<byte> bytes = stackalloc byte[4];
        foreach (var word in words)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes, word);
            file.Write(bytes);
        }
    }
}
