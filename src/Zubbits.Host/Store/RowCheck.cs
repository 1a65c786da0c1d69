using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Zubbits.Host.Store;

/// <summary>
/// The number kept with each row, over where it is and what it holds. A byte changed in a key or a text still passes
/// SQLite's own checks, and this is what finds it.
/// </summary>
static class RowCheck
{
    public static long Of(Table table, string child, string key, string json) =>
        BinaryPrimitives.ReadInt64LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes($"{table}\n{child}\n{key}\n{json}")));
}
