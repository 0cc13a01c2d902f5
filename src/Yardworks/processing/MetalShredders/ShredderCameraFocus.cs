using System.Numerics;
using Yardworks.Engine;
using Yardworks.Presentation.Cameras;

namespace Yardworks.Processing.MetalShredders;

/// <summary>
/// While the player's vehicle is in the shredder's zone, the camera follows this point instead of
/// the vehicle: it glides to halfway between the vehicle and the selling pad and backs off, so the
/// drop, the product's way past the press, its sale and its coin are all in view. When
/// the vehicle leaves, the point glides back onto it and the camera follows the vehicle again.
/// </summary>
public sealed class ShredderCameraFocus : Behaviour
{
    /// <summary>How quickly the point closes on where it is going, per second.</summary>
    public const float GlideRate = 4f;

    /// <summary>The play view looks at the ground this far ahead of the point it follows; the point sits back by as much.</summary>
    public static readonly Vector3 ViewLead = new(0f, 0f, -2f);

    private const float HandBackDistance = 0.05f;

    /// <summary>
    /// How far the point backs off along the play view's line of sight: the camera looks at the same
    /// ground from farther off, takes in the whole machine, and sees more of the pad over the press.
    /// </summary>
    public const float PullBack = 10f;

    /// <summary>The play view's line of sight, from the camera down to the ground.</summary>
    private static readonly Vector3 Sight = Vector3.Transform(Vector3.UnitZ,
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, CameraViews.PlayRotation.X * MathF.PI / 180f));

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
        var goal = _leaving ? _body.Position : SaleView(_body.Position, sellPoint.Position);
        Transform.Position = Vector3.Lerp(Transform.Position, goal, 1f - MathF.Exp(-GlideRate * World.Time.DeltaTime));
        if (_leaving && Vector3.Distance(Transform.Position, _body.Position) < HandBackDistance)
        {
            HandBack();
        }
    }

    protected override void OnDestroy() => HandBack();

    private static Vector3 SaleView(Vector3 body, Vector3 sale) =>
        (Vector3.Lerp(body, sale, 0.5f) with { Y = body.Y }) + ViewLead - Sight * PullBack;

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
