/*
 * Checks the daily task files in two ways: that the shipped ones obey the rules the game relies
 * on, and that the loader reports broken ones precisely. The first kind reads the shared Shipped
 * library. The second swaps day 3 for hand-written JSON through Shipped3With, or alters one
 * embedded file, loads the result and compares the Problems texts. One test also plays day 2 with
 * the shipped tasks and restarts, to tie the part task to the saved state.
 */
using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.TestSupport;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.Tasks;

public class DailyTaskContentTests
{
    /// <summary>
    /// Has to match the embedded file's name exactly: Shipped3With looks day 3 up by it, and each
    /// reported problem starts with it.
    /// </summary>
    private const string File = "content/data/tasks/day03.json";

    /// <summary>
    /// Loaded once and shared by the tests, which just read it; tests of broken content load a
    /// library of their own.
    /// </summary>
    private static readonly DailyTaskLibrary Shipped = DailyTaskContent.LoadEmbedded(new MemoryLog());

    [Fact]
    public void The_shipped_days_load_without_problems()
    {
        Assert.Empty(Shipped.Problems);
        Assert.Equal(DailyTaskContent.DayCount, Shipped.Days.Count);
    }

    [Fact]
    public void Every_day_has_tasks_with_ids_unique_over_all_days_and_a_main_task_that_can_complete()
    {
        // Declared outside the loop so that ids are compared across days. Add returns false for an
        // id already present, which fails the assert and names that id.
        var ids = new HashSet<string>();
        for (var day = 1; day <= DailyTaskContent.DayCount; day++)
        {
            var tasks = Shipped.ForDay(day).Tasks();
            Assert.NotEmpty(tasks);
            Assert.All(tasks, t => Assert.True(ids.Add(t.TaskUniqueID), t.TaskUniqueID));
            // Junk_ does not count here because such a task never completes, so a day with it as
            // the sole main task could not be finished.
            Assert.Contains(tasks, t => t.PriorityInfo == Priority.Main && t.TaskNameInfo != TaskName.Junk_);
        }
    }

    [Fact]
    public void The_third_task_of_days_2_3_and_4_is_the_vehicle_part_task_for_nine_parts_in_all()
    {
        var parts = 0;
        foreach (var day in new[] { 2, 3, 4 })
        {
            var task = Shipped.ForDay(day).FindByUniqueId($"taskUniqueID_{day}_3");
            Assert.NotNull(task);
            // Same compares references: looking up by id and taking the third position must lead
            // to one and the same task.
            Assert.Same(task, Shipped.ForDay(day).Tasks()[2]);
            Assert.Equal(TaskName.CarPartCollect, task.TaskNameInfo);
            // The goal equals the day number, so days 2, 3 and 4 ask for 2 + 3 + 4 = 9 parts.
            Assert.Equal(day, task.MaxCount);
            parts += task.MaxCount;
        }
        Assert.Equal(9, parts);
    }

    [Fact]
    public void Days_before_the_blender_ask_for_no_food_or_blue_bolts()
    {
        for (var day = 1; day <= 4; day++)
        {
            Assert.DoesNotContain(Shipped.ForDay(day).Tasks(), t => t.TaskNameInfo is TaskName.FoodCollect or TaskName.BlueBoltCollect);
        }
    }

    [Fact]
    public void The_parts_found_on_day_2_are_the_parts_the_saved_state_counts_at_the_next_load()
    {
        using var game = new GameTestWorld();
        game.Store.SetInt(GameNames.Keys.LevelDay, 2);
        game.Add<TaskManager>(nameof(TaskManager));
        game.StartGame(new ShippedTasks());

        // Two parts are what day 2 asks for, and after the restart they appear as part ids 0 and
        // 1.
        TaskManager.Instance!.Count(TaskEvent.VehiclePartCollected);
        TaskManager.Instance!.Count(TaskEvent.VehiclePartCollected);
        using var restarted = game.Restart();
        restarted.StartGame(new ShippedTasks());

        Assert.Equal(new[] { 0, 1 }, GameData.Instance!.UnlockPartIdList);
    }

    /// <summary>
    /// The cases go from the whole file to a single field. The name "2" is refused although it is a
    /// number an enum could parse, and 130 fails because a MetalCollect goal is a percentage.
    /// </summary>
    [Theory]
    [InlineData("{ \"day\": 3, \"tasks\": [", "(file): not valid JSON")]
    [InlineData("[]", "(file): must be an object")]
    [InlineData("{ \"tasks\": [] }", "day: must be a whole number")]
    [InlineData("{ \"day\": 14, \"tasks\": [] }", "day: must be at most 13")]
    [InlineData(Day3Head + "\"taskName\": \"MetalColect\"" + Day3Tail, "tasks[0].taskName: must be one of")]
    [InlineData(Day3Head + "\"taskName\": \"2\"" + Day3Tail, "tasks[0].taskName: must be one of")]
    [InlineData(Day3Head + "\"taskName\": \"MetalCollect\", \"priority\": \"Main\"" + Day3NoPriorityTail, "tasks[0].maxCount: is a percentage")]
    [InlineData(Day3Head + "\"taskName\": \"Junk_\"" + Day3Tail, "tasks[0].priority: a Junk_ task never completes")]
    public void A_wrong_file_is_reported_by_file_and_entry(string json, string expected)
    {
        var log = new MemoryLog();

        var library = DailyTaskContent.Load(Shipped3With(json), log);

        // Contains is enough here, since a broken day 3 may cause further problems; the match
        // needs both the file name and the entry in one message.
        Assert.Contains(library.Problems, p => p.StartsWith(File, StringComparison.Ordinal) && p.Contains(expected, StringComparison.Ordinal));
        Assert.True(log.Contains(expected));
    }

    [Fact]
    public void A_bad_task_is_left_out_and_the_rest_of_the_day_stays()
    {
        // The second task breaks four rules at once and is dropped. The third merely has an
        // unknown field, which is reported while the task is kept.
        var json = """
            { "day": 3, "tasks": [
              { "taskUniqueID": "taskUniqueID_3_1", "taskName": "MetalCollect", "priority": "Main", "maxCount": 30, "reward": 10, "description": "d" },
              { "taskUniqueID": "taskUniqueID_3_9", "taskName": "MoneySpend", "priority": "Optional", "maxCount": 0, "reward": -1, "description": "" },
              { "taskUniqueID": "taskUniqueID_3_3", "taskName": "CarPartCollect", "priority": "Optional", "maxCount": 3, "reward": 10, "description": "d", "colour": "red" }
            ] }
            """;

        var library = DailyTaskContent.Load(Shipped3With(json), new MemoryLog());

        Assert.Equal(new[] { "taskUniqueID_3_1", "taskUniqueID_3_3" }, Array.ConvertAll(library.ForDay(3).Tasks(), t => t.TaskUniqueID));
        // The whole list is compared in order, so every fault of a bad task has to be reported,
        // not just the first, and nothing else may appear.
        Assert.Equal(
            new[]
            {
                File + ": tasks[1].taskUniqueID: must be \"taskUniqueID_3_2\" (day and position)",
                File + ": tasks[1].maxCount: must be a whole number from 1",
                File + ": tasks[1].reward: must be a whole number from 0",
                File + ": tasks[1].description: must be a text shown in the panel",
                File + ": tasks[2].colour: unknown field, ignored",
            },
            library.Problems);
    }

    [Theory]
    [InlineData("MoneySpend", 3)]
    [InlineData("CarPartCollect", 2)]
    public void A_vehicle_part_day_without_its_part_task_is_reported(string thirdKind, int thirdCount)
    {
        // One case has the wrong kind in third place and the other the right kind with 2 parts
        // where day 3 needs 3; both must give the same message.
        var json = Day3With("{ \"taskUniqueID\": \"taskUniqueID_3_3\", \"taskName\": \"" + thirdKind + "\", \"priority\": \"Optional\", \"maxCount\": " + thirdCount + ", \"reward\": 1, \"description\": \"d\" }");

        var library = DailyTaskContent.Load(Shipped3With(json), new MemoryLog());

        Assert.Equal(new[] { File + ": tasks[2]: must be the CarPartCollect task \"taskUniqueID_3_3\" with maxCount 3" }, library.Problems);
    }

    [Fact]
    public void A_missing_or_doubled_day_is_reported_and_the_day_without_tasks_never_blocks()
    {
        var files = new List<(string, string)>();
        foreach (var (file, json) in DailyTaskContent.EmbeddedFiles())
        {
            // The day 7 file now claims to be day 6, so one edit produces both faults: day 6 is
            // given twice and day 7 has no file.
            files.Add(file.EndsWith("day07.json", StringComparison.Ordinal) ? (file, json.Replace("\"day\": 7", "\"day\": 6")) : (file, json));
        }

        var library = DailyTaskContent.Load(files, new MemoryLog());

        Assert.Contains("content/data/tasks/day07.json: day: day 6 is already given by content/data/tasks/day06.json; this file is ignored", library.Problems);
        Assert.Contains("content/data/tasks/: day 7: has no task file; the day has no tasks", library.Problems);
        // A day without a file still yields an empty task array, so callers can go through it
        // without a special case.
        Assert.Empty(library.ForDay(7).Tasks());
    }

    /// <summary>
    /// Feeds the game the real task files day by day, with no parking data.
    /// </summary>
    private sealed class ShippedTasks : IDayContent
    {
        public IDayParkingData? GetParkingData(int day) => null;

        public IDayTaskData? GetDailyTaskData(int day) => Shipped.ForDay(day);
    }

    /// <summary>
    /// Head stops after the id and Tail starts with a comma, so a case puts just its taskName
    /// between them to get a complete file with one task.
    /// </summary>
    private const string Day3Head = "{ \"day\": 3, \"tasks\": [ { \"taskUniqueID\": \"taskUniqueID_3_1\", ";
    private const string Day3Tail = ", \"priority\": \"Main\", \"maxCount\": 30, \"reward\": 10, \"description\": \"d\" } ] }";
    /// <summary>
    /// Leaves the priority to the case and sets maxCount to 130, which is over 100 percent.
    /// </summary>
    private const string Day3NoPriorityTail = ", \"maxCount\": 130, \"reward\": 10, \"description\": \"d\" } ] }";

    /// <summary>
    /// The first two tasks are valid, so any problem reported comes from the third one passed in,
    /// which stands at index 2.
    /// </summary>
    private static string Day3With(string thirdTask) =>
        "{ \"day\": 3, \"tasks\": [ "
        + "{ \"taskUniqueID\": \"taskUniqueID_3_1\", \"taskName\": \"MetalCollect\", \"priority\": \"Main\", \"maxCount\": 30, \"reward\": 10, \"description\": \"d\" }, "
        + "{ \"taskUniqueID\": \"taskUniqueID_3_2\", \"taskName\": \"MoneySpend\", \"priority\": \"Optional\", \"maxCount\": 30, \"reward\": 10, \"description\": \"d\" }, "
        + thirdTask + " ] }";

    /// <summary>The shipped files with day 3 replaced by <paramref name="day3"/>.</summary>
    private static List<(string, string)> Shipped3With(string day3)
    {
        var files = DailyTaskContent.EmbeddedFiles();
        // FindIndex gives -1 if no file has that name, and the assignment below would then throw
        // instead of testing unchanged content.
        var i = files.FindIndex(f => f.File == File);
        files[i] = (File, day3);
        return files;
    }
}
