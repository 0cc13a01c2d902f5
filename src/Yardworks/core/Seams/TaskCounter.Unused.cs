namespace Quarrow;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class TaskCounter
{
    public Priority GetPriorityInfo() => priority;
}
