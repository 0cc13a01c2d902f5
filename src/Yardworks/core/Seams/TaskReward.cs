namespace Quarrow;

/// <summary>Money paid once when a task is complete.</summary>
public class TaskReward
{
    public int amount;
}
