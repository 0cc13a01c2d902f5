namespace Yardworks.Progression.Tutorial;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class HandTutorial
{
    public float pointMoveDuration;

    public float scaleY;
}
