namespace Yardworks.Engine.Tweens;

/// <summary>How a rotation tween travels to its target angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way between the two orientations (never more than half a turn).</summary>
    Shortest,

    /// <summary>Each Euler angle runs numerically from its current value, so −360 or 720 are real turns.</summary>
    Beyond360,
}
