using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.UI.SecondCurrency;

/// <summary>
/// The camera pick-ups fly into the interface through. It sits beside the main camera under the
/// same parent and takes the main camera's local placement and field of view after every frame's
/// camera moves, so what flies in its space keeps its place on screen while the view follows the
/// vehicle. It draws nothing of its own: the main camera sees the same view.
/// </summary>
public sealed class InterfaceCamera : Behaviour
{
    /// <summary>The main camera whose view this one repeats.</summary>
    public Camera? source;

    private Camera? _camera;

    protected override void Awake()
    {
        _camera = GetComponent<Camera>();
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (source is null || !source.IsAlive)
        {
            return;
        }
        var from = source.Transform;
        Transform.LocalPosition = from.LocalPosition;
        Transform.LocalRotation = from.LocalRotation;
        _camera?.FieldOfView = source.FieldOfView;
    }
}
