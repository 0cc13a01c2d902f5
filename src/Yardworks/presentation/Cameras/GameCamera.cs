using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Components;
using Yardworks.Presentation.Music;

namespace Yardworks.Presentation.Cameras;

/// <summary>
/// The camera rig. The rig itself copies the followed vehicle's position after all other per-frame
/// work; the camera object below it is moved between the views by its <see cref="FreeCameraControl"/>.
/// A shake wobbles the rig about that position for a moment. Also owns the end-of-day confetti, the location's weather effect and the background music.
/// </summary>
public sealed class GameCamera : Singleton<GameCamera>, ICameraHooks, IUpgradeCameraHooks, IMainCamera
{
    protected override void GameSetup()
    {
        World.Services.Set<ICameraHooks>(this);
        World.Services.Set<IUpgradeCameraHooks>(this);
    }

    protected override void GameDestroy()
    {
        World.Services.Remove<ICameraHooks>(this);
        World.Services.Remove<IUpgradeCameraHooks>(this);
    }

    public static readonly Vector3 FoodShaderPosition = new(0f, 10f, -20f);
    public const float FoodShaderDuration = 1.5f;
    public static readonly Vector3 WeatherLocalPosition = new(0f, 21f, 0f);

    /// <summary>The camera; its object carries the view control, an authored first child and the weather effect.</summary>
    public Camera? _camera;

    Camera? IMainCamera.View => _camera;

    public Vector3 _vehicleOffsetPos;
    public Vector3 _vehicleOffsetRot;
    public Vector3 _upgradeOffsetPos;
    public Vector3 _upgradeOffsetRot;
    public Vector3 _dayCompleteOffsetPos;
    public Vector3 _dayCompleteOffsetRot;

    public ParticleEffect? _conffetiParticle;
    public MusicSource? bgm;

    /// <summary>Taken from the camera's object when first needed.</summary>
    public FreeCameraControl? _freeCameraControl;

    /// <summary>The target whose position the rig copies; set when the steering binds the current vehicle.</summary>
    public Transform? _follow;

    /// <summary>The weather effect of the current location, if it has one.</summary>
    public GameObject? weatherParticle;

    private ICameraFollowSource? _followSource;
    private CameraShake _shake;

    public bool IsShaking => _shake.IsShaking;

    /// <summary>A light wobble of the rig, of <paramref name="strength"/> 0 to 1; none while the player asked for less motion.</summary>
    public void Shake(float strength)
    {
        if (GameData.IsMotionReduced)
        {
            return;
        }
        _shake.Start(strength);
    }

    private FreeCameraControl? Control => _freeCameraControl ??= _camera?.GetComponent<FreeCameraControl>();

    /// <summary>The play view; only while the game is running, so the title and end-of-day views stay put.</summary>
    public void MoveCamera()
    {
        if (GameManager.Instance is not { Gameing: true })
        {
            return;
        }
        Control?.SetStartCamera(_vehicleOffsetPos, _vehicleOffsetRot);
    }

    public void SetUpgradeCamera() => Control?.SetUpgradeCamera(_upgradeOffsetPos, _upgradeOffsetRot);

    /// <summary>The end of a day: the day-complete panel, confetti (not while the player asked for less motion) and the end-of-day view.</summary>
    public void ProcessLevel()
    {
        World.Services.Get<IDayCompletePanelHooks>()?.ShowCompleteInfo();
        if (!GameData.IsMotionReduced)
        {
            _conffetiParticle?.Play();
        }
        World.Services.Get<ISoundCues>()?.Play(SoundCue.DayDone);
        Control?.ProcessLevel(_dayCompleteOffsetPos, _dayCompleteOffsetRot);
    }

    /// <summary>The close view while food is unloaded; the rotation stays as it is.</summary>
    public void SetFoodShaderCamera() => Control?.MoveLocalPosition(FoodShaderPosition, FoodShaderDuration);

    /// <summary>The title view.</summary>
    public void ResetCamera() => Control?.ResetCamera();

    public void SetCollectCarCamera() => Control?.SetCollectCarCamera(_upgradeOffsetPos, _upgradeOffsetRot);

    public void SetFollowObject(Transform? obj) => _follow = obj;

    /// <summary>Replaces the weather effect with a copy of <paramref name="weatherTemplate"/>; none leaves clear weather.</summary>
    public void CreateWeather(Template? weatherTemplate)
    {
        if (_camera is null)
        {
            World.Log.Warning("GameCamera: no camera, so no weather can be shown");
            return;
        }
        var holder = _camera.Transform;
        // The first child is the camera's own; everything after it is weather.
        for (var i = holder.ChildCount - 1; i >= 1; i--)
        {
            World.Destroy(holder.GetChild(i).GameObject);
        }
        // Also when the camera has no child of its own and the weather came first.
        World.Destroy(weatherParticle);
        weatherParticle = null;
        if (weatherTemplate is null)
        {
            return;
        }
        var weather = World.Instantiate(weatherTemplate, holder);
        weather.Transform.LocalPosition = WeatherLocalPosition;
        weather.Transform.LocalRotation = Quaternion.Identity;
        weather.Transform.LocalScale = Vector3.One;
        weatherParticle = weather;
    }

    /// <summary>Music on or off as the saved sound setting says: on only for 1.</summary>
    public void SetBgmSound()
    {
        if (GameData.Instance is { } data)
        {
            SetBgmSoundState(data.GameSoundNum == 1 ? 1f : 0f);
        }
    }

    public void SetBgmSoundState(float soundVolume)
    {
        if (float.IsNaN(soundVolume))
        {
            World.Log.Warning("GameCamera: music volume is not a number; it stays as it was");
            return;
        }
        bgm?.Volume = soundVolume;
    }

    protected override void Start()
    {
        _followSource = World.Services.Get<ICameraFollowSource>();
        // A player who turned the music off does not get it back at the next start.
        SetBgmSound();
    }

    // After all other per-frame work, so the rig sees where the vehicle ended up this frame.
    protected override void LateUpdate()
    {
        if (_follow is not null && !_follow.GameObject.IsAlive)
        {
            _follow = null;
        }
        if ((_follow ?? _followSource?.FollowTarget) is { } target)
        {
            Transform.Position = target.Position + _shake.Step(World.Time.DeltaTime);
        }
    }
}
