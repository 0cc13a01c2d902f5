using System.Numerics;
using Yardworks.Engine;
using Yardworks.Presentation.Cameras;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// While the player's vehicle is in the shredder's zone, the camera follows this point instead of
/// the vehicle: it glides to halfway between the vehicle and the selling pad, so the drop, the
/// sale and its coin are in the middle of the view. When the vehicle leaves, the point glides back
/// onto it and the camera follows the vehicle again.
/// </summary>
public sealed class ShredderCameraFocus : Behaviour
{
    /// <summary>How quickly the point closes on where it is going, per second.</summary>
    public const float GlideRate = 4f;

    /// <summary>The play view looks at the ground this far ahead of the point it follows; the point sits back by as much.</summary>
    public static readonly Vector3 ViewLead = new(0f, 0f, -2f);

    private const float HandBackDistance = 0.05f;

    /// <summary>Where products are sold.</summary>
    public Transform? sellPoint;

    private Transform? _body;
    private bool _leaving;

    public bool IsFraming => _body is not null;

    public void Frame(Transform body)
    {
        if (!ReferenceEquals(_body, body))
        {
            Transform.Position = body.Position;
            _body = body;
        }
        _leaving = false;
        GameCamera.Instance?.SetFollowObject(Transform);
    }

    public void Release() => _leaving = true;

    protected override void LateUpdate()
    {
        if (_body is null)
        {
            return;
        }
        if (!_body.GameObject.IsAlive || sellPoint is null)
        {
            HandBack();
            return;
        }
        var goal = _leaving ? _body.Position : Vector3.Lerp(_body.Position, sellPoint.Position, 0.5f) + ViewLead;
        goal.Y = _body.Position.Y;
        Transform.Position = Vector3.Lerp(Transform.Position, goal, 1f - MathF.Exp(-GlideRate * World.Time.DeltaTime));
        if (_leaving && Vector3.Distance(Transform.Position, _body.Position) < HandBackDistance)
        {
            HandBack();
        }
    }

    protected override void OnDestroy() => HandBack();

    private void HandBack()
    {
        var body = _body;
        _body = null;
        _leaving = false;
        if (GameCamera.Instance is { } camera && body is { GameObject.IsAlive: true })
        {
            camera.SetFollowObject(body);
        }
    }
}
