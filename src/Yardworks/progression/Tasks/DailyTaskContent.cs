using Quarrow;
using Yardworks.Core;
using Yardworks.Engine;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Progression.Tasks;

/// <summary>
/// Loads and checks the day task files embedded under <see cref="Folder"/>. Problems are logged as
/// errors naming the file and the entry; what is sound is kept, so a bad file never stops the game.
/// </summary>
public static class DailyTaskContent
{
    public const string Folder = "content/data/tasks/";

    /// <summary>The authored days 1 … 13 (five locations).</summary>
    public const int DayCount = 13;

    /// <summary>Position of the vehicle-part task on the days that have one; the saved state reads it there.</summary>
    public const int VehiclePartPosition = 3;

    /// <summary>Days with a vehicle-part task and its target: nine parts in all unlock the blender.</summary>
    public static readonly IReadOnlyDictionary<int, int> VehiclePartsByDay = new Dictionary<int, int> { [2] = 2, [3] = 3, [4] = 4 };

    public static DailyTaskLibrary LoadEmbedded(ILog log) => Load(EmbeddedFiles(), log);

    /// <summary>The embedded day files, in name order.</summary>
    internal static List<(string File, string Json)> EmbeddedFiles()
    {
        var assembly = GameAssembly.Assembly;
        var files = new List<(string File, string Json)>();
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.StartsWith(Folder, StringComparison.Ordinal) || !name.EndsWith(".json", StringComparison.Ordinal))
            {
                continue;
            }
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var reader = new StreamReader(stream);
            files.Add((name, reader.ReadToEnd()));
        }
        files.Sort(static (a, b) => string.CompareOrdinal(a.File, b.File));
        return files;
    }

    public static DailyTaskLibrary Load(IEnumerable<(string File, string Json)> files, ILog log)
    {
        var problems = new ContentProblems();
        var days = new Dictionary<int, DailyTaskData>();
        var fileOfDay = new Dictionary<int, string>();
        foreach (var (file, json) in files)
        {
            if (DailyTaskFileReader.Read(file, json, problems) is not var (day, data))
            {
                continue;
            }
            if (day > DayCount)
            {
                problems.Add(file, "day", $"must be at most {DayCount}");
            }
            else if (fileOfDay.TryGetValue(day, out var first))
            {
                problems.Add(file, "day", $"day {day} is already given by {first}; this file is ignored");
            }
            else
            {
                days[day] = data;
                fileOfDay[day] = file;
                CheckVehiclePartTask(file, day, data, problems);
            }
        }
        for (var day = 1; day <= DayCount; day++)
        {
            if (!days.ContainsKey(day))
            {
                problems.Add(Folder, $"day {day}", "has no task file; the day has no tasks");
            }
        }
        foreach (var line in problems.Lines)
        {
            log.Error(line);
        }
        return new DailyTaskLibrary(days, problems.Lines);
    }

    private static void CheckVehiclePartTask(string file, int day, DailyTaskData data, ContentProblems problems)
    {
        if (!VehiclePartsByDay.TryGetValue(day, out var parts))
        {
            return;
        }
        var uid = TaskRecord.UniqueId(day, VehiclePartPosition);
        var task = data.FindByUniqueId(uid);
        if (task is null || task.taskName != TaskName.CarPartCollect || task.maxCount != parts)
        {
            problems.Add(file, $"tasks[{VehiclePartPosition - 1}]", $"must be the {TaskName.CarPartCollect} task \"{uid}\" with maxCount {parts}");
        }
    }
}
