namespace Yardworks.Progression.Tutorial;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class TutorPoint
{
    public bool _onlyText;
}
