namespace Yardworks.Engine.UI;

/// <summary>
/// Marks a panel that takes the keyboard and gamepad while it is the topmost one open: the arrows
/// and d-pad move the focus among its buttons (those of a scope inside it are that scope's), Tab
/// steps through them, and Esc or B calls <see cref="Cancel"/>. The panel opened last is on top;
/// a bar that shares the screen with play (<see cref="HoldsArrows"/> off) is under every panel.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>The panel's close or decline; null leaves Esc to what it does with no panel open.</summary>
    public Action? Cancel { get; set; }

    /// <summary>
    /// Off for a bar beside play: the arrows keep steering and only the d-pad and Tab move its
    /// focus, and Esc does what it does with no panel open.
    /// </summary>
    public bool HoldsArrows { get; set; } = true;

    /// <summary>A side card beside the main action: Enter, before a ring is shown, goes past it to what lies under.</summary>
    public bool LetsEnterThrough { get; set; }

    protected internal override void OnEnable() => FocusNavigator.Of(World).Opened(this);

    protected internal override void OnDisable() => FocusNavigator.Of(World).Closed(this);
}
