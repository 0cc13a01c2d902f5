/*
 * Turns the JSON text of one day into task counters, checking each value on the way. Read settles
 * the day number first, because the id each task must carry is built from the day and its place in
 * the list. It then hands the list entries one by one to ReadTask, which uses the small typed
 * getters below. Nothing is thrown for malformed JSON or wrong values: findings go into the
 * caller's ContentProblems, and their count also tells ReadTask whether to keep a task.
 */
using System.Text.Json;
using Quarrow;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Progression.Tasks;

/// <summary>
/// Reads one day's task file: <c>{"day": n, "tasks": [...]}</c>. A task with a missing or wrong value is
/// reported and left out; an unknown field is reported and ignored.
/// </summary>
public static class DailyTaskFileReader
{
    /// <summary>
    /// Comments in the files are skipped, but a trailing comma still makes the whole file invalid
    /// JSON.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Names match by exact case, so "Icon" is reported here and the icon then counts as absent. A
    /// field newly read in ReadTask must be listed too, or it is reported as ignored while being
    /// used.
    /// </summary>
    private static readonly HashSet<string> TaskFields =
        ["taskUniqueID", "taskName", "priority", "maxCount", "reward", "description", "icon"];

    /// <summary>The day number and its tasks, or null when the file cannot stand for any day.</summary>
    public static (int Day, DailyTaskData Data)? Read(string file, string json, ContentProblems problems)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException ex)
        {
            problems.Add(file, "(file)", $"not valid JSON: {ex.Message}");
            return null;
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problems.Add(file, "(file)", "must be an object with \"day\" and \"tasks\"");
                return null;
            }
            // Only the lower bound is checked here; DailyTaskContent.Load rejects days above
            // DayCount.
            if (!TryGetInt(root, "day", out var day) || day < 1)
            {
                problems.Add(file, "day", "must be a whole number from 1");
                return null;
            }
            // Without a usable list the day still counts as given, with no tasks, so Load does not
            // also report its file as missing.
            if (!root.TryGetProperty("tasks", out var tasks) || tasks.ValueKind != JsonValueKind.Array)
            {
                problems.Add(file, "tasks", "must be a list of tasks");
                return (day, new DailyTaskData());
            }
            var read = new List<TaskCounter>();
            var index = 0;
            foreach (var element in tasks.EnumerateArray())
            {
                var task = ReadTask(file, $"tasks[{index}]", element, TaskRecord.UniqueId(day, index + 1), problems);
                if (task is not null)
                {
                    read.Add(task);
                }
                // Rejected entries advance the index too, so later ids still match their place in
                // the file: on day 2, tasks[2] must be taskUniqueID_2_3 even if tasks[1] was left
                // out.
                index++;
            }
            return (day, new DailyTaskData { tasks = read.ToArray() });
        }
    }

    private static TaskCounter? ReadTask(string file, string entry, JsonElement element, string expectedId, ContentProblems problems)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            problems.Add(file, entry, "must be an object");
            return null;
        }
        foreach (var property in element.EnumerateObject())
        {
            if (!TaskFields.Contains(property.Name))
            {
                problems.Add(file, $"{entry}.{property.Name}", "unknown field, ignored");
            }
        }
        // Taken after the unknown-field loop, so those reports do not cost the task. Every check
        // below runs before the verdict, so one load lists all faults of an entry.
        var before = problems.Lines.Count;
        var uid = TryGetString(element, "taskUniqueID");
        if (uid != expectedId)
        {
            problems.Add(file, $"{entry}.taskUniqueID", $"must be \"{expectedId}\" (day and position)");
        }
        var kind = ReadEnum<TaskName>(file, entry, element, "taskName", problems);
        var priority = ReadEnum<Priority>(file, entry, element, "priority", problems);
        // The cap of 100 for share kinds applies only once kind and number are readable. With 80
        // items, a target of 101 would need 80.8 of them.
        if (!TryGetInt(element, "maxCount", out var maxCount) || maxCount < 1)
        {
            problems.Add(file, $"{entry}.maxCount", "must be a whole number from 1");
        }
        else if (kind is { } k && TaskProgress.IsShareOfItems(k) && maxCount > 100)
        {
            problems.Add(file, $"{entry}.maxCount", "is a percentage of the location's items: at most 100");
        }
        if (!TryGetInt(element, "reward", out var reward) || reward < 0)
        {
            problems.Add(file, $"{entry}.reward", "must be a whole number from 0");
        }
        var description = TryGetString(element, "description");
        if (string.IsNullOrWhiteSpace(description))
        {
            problems.Add(file, $"{entry}.description", "must be a text shown in the panel");
        }
        // A missing icon is allowed and becomes empty text; one that is present but not a string,
        // JSON null included, gives null and is reported.
        var icon = element.TryGetProperty("icon", out _) ? TryGetString(element, "icon") : "";
        if (icon is null)
        {
            problems.Add(file, $"{entry}.icon", "must be a sprite name");
        }
        // TaskProgress measures this kind as 0 whatever the count, so AreMainTasksComplete would
        // stay false.
        if (kind == TaskName.Junk_ && priority == Priority.Main)
        {
            problems.Add(file, $"{entry}.priority", "a Junk_ task never completes and would block the day as Main");
        }
        if (problems.Lines.Count != before || kind is null || priority is null)
        {
            return null;
        }
        return new TaskCounter
        {
            taskUniqueID = expectedId,
            taskName = kind.Value,
            priority = priority.Value,
            maxCount = maxCount,
            reward = new TaskReward { amount = reward },
            description = description!,
            icon = icon!,
        };
    }

    private static T? ReadEnum<T>(string file, string entry, JsonElement element, string name, ContentProblems problems)
        where T : struct, Enum
    {
        var text = TryGetString(element, name);
        // Comparing with the exact names comes first because Enum.Parse alone would also accept
        // numbers such as "3" and comma-separated lists.
        if (text is not null && Array.IndexOf(Enum.GetNames<T>(), text) >= 0)
        {
            return Enum.Parse<T>(text);
        }
        problems.Add(file, $"{entry}.{name}", $"must be one of {string.Join(", ", Enum.GetNames<T>())}");
        return null;
    }

    private static string? TryGetString(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static bool TryGetInt(JsonElement element, string name, out int result)
    {
        result = 0;
        // The kind is tested first because TryGetInt32 throws on anything but a number; it returns
        // false for 2.5 or a value beyond the int range.
        return element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out result);
    }
}
