using Microsoft.Data.Sqlite;
using Zubbits.Host.Store;

namespace Zubbits.Testing;

/// <summary>Goes behind the host's back, to see what is really in the family file or to spoil it.</summary>
static class RawStore
{
    public static object? Run(string folder, string sql, string file = FamilyFile.Name)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, file)};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
