namespace Yardworks.Engine.UI;

/// <summary>
/// Lets Enter, Space or the pad's A press this object's button before any focus ring is shown,
/// while the panel it sits in is the topmost with something to press (or, outside every panel,
/// while no open panel has).
/// </summary>
public sealed class EnterShortcut : Component
{
    protected internal override void OnEnable() => FocusNavigator.Of(World).Shortcuts.Add(this);

    protected internal override void OnDisable() => FocusNavigator.Of(World).Shortcuts.Remove(this);
}
