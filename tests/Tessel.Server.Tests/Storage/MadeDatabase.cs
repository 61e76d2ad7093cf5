using Microsoft.Data.Sqlite;

namespace Tessel.Server.Tests.Storage;

/// <summary>A database file made by statements, as the program that ran them leaves it in a folder.</summary>
internal static class MadeDatabase
{
    /// <param name="open">
    /// Whether it is copied while the program still has it open, as one killed then leaves it: its journal, and the
    /// journal's shared index, lie beside it.
    /// </param>
    public static void Leave(string folder, string sql, bool open)
    {
        var maker = Directory.CreateTempSubdirectory("tessel-maker-").FullName;
        var path = Path.Combine(maker, Store.FileName);
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
            if (!open)
            {
                connection.Close();
            }

            foreach (var file in Directory.GetFiles(maker))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }
        }

        Directory.Delete(maker, recursive: true);
    }
}
