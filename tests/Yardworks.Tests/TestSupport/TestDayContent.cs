/*
 * Serves day data from two dictionaries keyed by day: tasks have to be registered through
 * WithTasks, while parking records are made on first request. A day without registered tasks
 * yields null, not an empty list.
 */
using Yardworks.Core.Seams;

namespace Yardworks.Tests.TestSupport;

/// <summary>Day data for tests: a parking record per day and tasks given per day (none by default).</summary>
public sealed class TestDayContent : IDayContent
{
    private readonly Dictionary<int, TestParking> _parking = new();
    private readonly Dictionary<int, TestDayTasks> _tasks = new();

    public TestDayContent WithTasks(int day, params (int Kind, string Id)[] tasks)
    {
        // A second call for the same day replaces its tasks.
        _tasks[day] = new TestDayTasks(tasks);
        return this;
    }

    public IDayParkingData? GetParkingData(int day)
    {
        if (!_parking.TryGetValue(day, out var parking))
        {
            // Kept, so that asking again for a day hands back the same instance.
            parking = new TestParking(day);
            _parking[day] = parking;
        }
        return parking;
    }

    public IDayTaskData? GetDailyTaskData(int day) => _tasks.GetValueOrDefault(day);

    public sealed record TestParking(int Day) : IDayParkingData;

    public sealed class TestDayTasks((int Kind, string Id)[] tasks) : IDayTaskData
    {
        public int TaskCount => tasks.Length;
        public int GetTaskKind(int index) => tasks[index].Kind;
        public string GetTaskUniqueID(int index) => tasks[index].Id;
    }
}
