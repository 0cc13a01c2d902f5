using Microsoft.Data.Sqlite;

namespace Yardworks.Engine.Storage;

/// <summary>Reads what is still readable of a broken store file, row by row, stopping at the damage.</summary>
internal static class SqliteStoreSalvage
{
    /// <summary>
    /// Rows of the entries table that read and carry a known type. The rows are walked in key order from
    /// both ends, so one damaged page in the middle costs only the rows between the two stops.
    /// </summary>
    public static List<(string Key, string Type, object Value)> ReadWhatIsLeft(string path)
    {
        var rows = new Dictionary<string, (string Type, object Value)>(StringComparer.Ordinal);
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            ReadInOrder(connection, "ASC", rows);
            ReadInOrder(connection, "DESC", rows);
        }
        catch (SqliteException)
        {
            // Not even the table can be found: nothing is left to rescue.
        }
        var list = new List<(string, string, object)>(rows.Count);
        var probe = new MemoryStore();
        foreach (var (key, (type, value)) in rows)
        {
            if (SqliteStoreFile.TryLoadValue(probe, key, type, value))
            {
                list.Add((key, type, value));
            }
        }
        return list;
    }

    private static void ReadInOrder(SqliteConnection connection, string direction, Dictionary<string, (string, object)> rows)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT key, type, value FROM entries ORDER BY key {direction}";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (reader.GetValue(0) is string key && reader.GetValue(1) is string type)
                {
                    rows.TryAdd(key, (type, reader.GetValue(2)));
                }
            }
        }
        catch (SqliteException)
        {
            // The damage starts here; the other direction reads up to it from its side.
        }
    }
}
