using Microsoft.Data.Sqlite;
using Svg.Skia;
using Zubbits.Engine.Graphics;

namespace Zubbits.Desktop;

/// <summary>
/// Has the big libraries loaded and compiled on spare cores while the window opens, by giving each something trivial to do.
/// </summary>
static class WarmUp
{
    public static void Begin()
    {
        // Nobody waits for these. Whatever fails here fails again, and is reported, when the game needs it.
        Task.Run(() => SKSvg.CreateFromSvg("""<svg xmlns="http://www.w3.org/2000/svg"><path d="M0 0h9v9z"/></svg>""").Dispose());
        Task.Run(() => Model.Read("Pet", Sample("Models/Pet.glb")));
        Task.Run(() =>
        {
            using var database = new SqliteConnection("Data Source=:memory:");
            database.Open();
            using var query = new SqliteCommand("SELECT 1", database);
            query.ExecuteScalar();
        });
    }

    static byte[] Sample(string file) => File.ReadAllBytes(Path.Combine(ContentFolder.Locate(), file));
}
