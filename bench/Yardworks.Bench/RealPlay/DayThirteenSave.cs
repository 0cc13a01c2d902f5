using System.Globalization;
using Microsoft.Data.Sqlite;
using Yardworks.EndToEnd.Tests.Playthrough;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Bench.RealPlay;

/// <summary>
/// The save the real-play measures start from: the bot's run from a new game to the end of day 12,
/// so the game opens at location 5 with day 13 offered. Made once, headless, and kept in the
/// system's temporary folder; each run plays on a copy of it, or on its values read into memory.
/// </summary>
internal static class DayThirteenSave
{
    public const string Command = "day-13-save";

    private const int LastDayPlayed = 12;
    private const int Seed = 1;
    private const string FileName = "save.db";

    public static string Folder { get; } = Path.Combine(Path.GetTempPath(), "yardworks-bench-day-13");

    public static string FilePath => Path.Combine(Folder, FileName);

    /// <summary>Makes the save when it is not there yet; says where it is.</summary>
    public static int Run()
    {
        Ensure();
        Console.WriteLine($"day 13 offered at location 5: {FilePath}");
        return 0;
    }

    public static void Ensure()
    {
        if (File.Exists(FilePath))
        {
            return;
        }
        var making = Path.Combine(Path.GetTempPath(), $"yardworks-bench-day-13-{Environment.ProcessId}");
        Directory.CreateDirectory(making);
        using (var file = new SqliteStore(Path.Combine(making, FileName), new MemoryLog()))
        {
            ThirteenDays.Play(file, LastDayPlayed, Seed, new QuietLog(), day => Console.WriteLine($"day {day} done"));
            file.Checkpoint();
        }
        SqliteConnection.ClearAllPools();
        Directory.Move(making, Folder);
    }

    /// <summary>A copy of the save in a folder of its own, for a game to play on and change.</summary>
    public static string CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        var copy = Path.Combine(folder, FileName);
        File.Copy(FilePath, copy, overwrite: true);
        return copy;
    }

    /// <summary>The save's values in an in-memory store: the same game, with nothing reaching a disk.</summary>
    public static MemoryStore InMemory()
    {
        var store = new MemoryStore();
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = FilePath, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM entries";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            switch (reader.GetString(1))
            {
                case "int":
                    store.SetInt(key, Convert.ToInt32(reader.GetValue(2), CultureInfo.InvariantCulture));
                    break;
                case "float":
                    store.SetFloat(key, Convert.ToSingle(reader.GetValue(2), CultureInfo.InvariantCulture));
                    break;
                default:
                    store.SetString(key, reader.GetString(2));
                    break;
            }
        }
        return store;
    }
}
