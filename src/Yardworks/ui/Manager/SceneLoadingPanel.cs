using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Manager;

/// <summary>
/// The loading screen. It asks for the saved location once its first frame is up and for the new
/// day's location at each new day, and steps its bar a fixed amount per frame: the title screen
/// comes after 27 steps however fast the location is there, so the splash is always seen. While it
/// loads the window draws frames as fast as it can (up to a quick cap), so those steps take no
/// longer than drawing them. Then it lets presses through and fades off while the title moves in.
/// </summary>
public sealed class SceneLoadingPanel : UIPanel
{
    /// <summary>The main bar stops growing here; loading ends once it has and the location is asked for.</summary>
    public const float MainBarEnd = 0.8f;

    public const float MainBarStep = 0.03f;
    public const float LoopBarStep = 0.05f;

    /// <summary>How long the screen takes to fade off the title once loading is over; the title is still moving in.</summary>
    public const float FadeSeconds = 0.2f;

    /// <summary>How far an empty bar's right edge sits inside its track.</summary>
    public const float BarWidth = 500f;

    private static readonly Vector2 FirstSplashSize = new(900f, 2400f);
    private static readonly Vector2 DaySplashSize = new(1440f, 1920f);

    public Label? loadingText;
    public Image? splashImage;
    public Image? title;
    public Sprite? firstLoadSplash;
    public List<Sprite> dayChangeSplashes = new();
    public Image? progressBar;
    public Image? barFill;
    public Image? barFill1;

    public float targetValue;
    public float targetValue1;
    public float posRight;
    public float posRight1;
    public RectTransform? rect;
    public RectTransform? rect1;

    /// <summary>A load is in progress.</summary>
    public bool isLoading;

    /// <summary>The location scene has been asked for.</summary>
    public bool isLoadSucess;

    /// <summary>Loading is over and the screen is fading off the title.</summary>
    public bool IsFading { get; private set; }

    private bool _warnedNoState;
    private long _startFrame;

    /// <summary>Swaps the old day's location for the new one; <paramref name="isChange"/> is not needed for that.</summary>
    public void LoadNewLevel(bool isChange, int lastLevelIndex)
    {
        isLoadSucess = false;
        if (splashImage is not null)
        {
            splashImage.Sprite = dayChangeSplashes.Count > 0 ? dayChangeSplashes[0] : firstLoadSplash;
        }
        World.Scenes.Unload(GameNames.LocationScene(lastLevelIndex));
        Cover();
        isLoading = true;
        targetValue = 0f;
        targetValue1 = 0f;
        posRight = 0f;
        posRight1 = 0f;
        SetRight(rect, 0f);
        SetRight(rect1, 0f);
        title?.GameObject.SetActive(false);
        if (splashImage is not null)
        {
            splashImage.RectTransform.SizeDelta = DaySplashSize;
        }
        UpdataData();
        LoadScene();
    }

    protected override void Start()
    {
        if (splashImage is not null)
        {
            splashImage.Sprite = firstLoadSplash;
        }
        targetValue = 0f;
        targetValue1 = 0f;
        rect = barFill?.RectTransform;
        rect1 = barFill1?.RectTransform;
        Cover();
        isLoading = true;
        isLoadSucess = false;
        _startFrame = World.Time.FrameCount;
        if (splashImage is not null)
        {
            splashImage.RectTransform.SizeDelta = FirstSplashSize;
        }
        title?.GameObject.SetActive(true);
    }

    /// <summary>However the panel is hidden, the window goes back to the display's rate.</summary>
    protected override void OnDisable() => PaceFrames(quick: false);

    protected override void Update()
    {
        if (IsFading)
        {
            StepFade();
            return;
        }
        if (!isLoading)
        {
            return;
        }
        PaceFrames(quick: true);
        // The location is asked for from the second frame on: building it would hold back the first one.
        if (!isLoadSucess && World.Time.FrameCount > _startFrame)
        {
            UpdataData();
        }
        LoadScene();
        if (isLoading)
        {
            StepLoopBar();
        }
    }

    /// <summary>Asks for the saved location, added to the open scenes; without saved state nothing is asked and loading waits.</summary>
    private void UpdataData()
    {
        if (!isLoading)
        {
            return;
        }
        var data = GameData.Instance;
        if (data is null)
        {
            if (!_warnedNoState)
            {
                World.Log.Warning("SceneLoadingPanel: no saved state; no location is loaded");
                _warnedNoState = true;
            }
            return;
        }
        World.Scenes.LoadAdditive(GameNames.LocationScene(data.LevelIndex));
        isLoadSucess = true;
    }

    /// <summary>One step of the main bar; once it is far enough and the location is asked for, the title screen follows.</summary>
    private void LoadScene()
    {
        if (targetValue < MainBarEnd)
        {
            targetValue += MainBarStep;
            posRight = targetValue * BarWidth - BarWidth;
            SetRight(rect, posRight);
        }
        if (targetValue >= MainBarEnd && isLoadSucess)
        {
            isLoading = false;
            BeginFade();
            // Nothing shows the day picture before a day change, so it is drawn (on a worker) once the title is up.
            if (dayChangeSplashes.Count == 0)
            {
                dayChangeSplashes.Add(SplashPictures.DayChange());
            }
            var ui = UIManager.Instance;
            ui?.StartPanel(true)?.InitStartPanel();
            ui?.Money(true);
        }
    }

    /// <summary>Fully shown and catching presses, as at the start of each load.</summary>
    private void Cover()
    {
        IsFading = false;
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 1f;
            canvasGroup.BlocksRaycasts = true;
        }
    }

    /// <summary>The title beneath takes presses at once; the bar's quick frames are over.</summary>
    private void BeginFade()
    {
        PaceFrames(quick: false);
        // The title screen's own plate is sliding in: two would show through each other.
        title?.GameObject.SetActive(false);
        if (canvasGroup is null)
        {
            GameObject.SetActive(false);
            return;
        }
        IsFading = true;
        canvasGroup.BlocksRaycasts = false;
    }

    private void StepFade()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha -= World.Time.UnscaledDeltaTime / FadeSeconds;
        }
        if (canvasGroup is not { Alpha: > 0f })
        {
            IsFading = false;
            GameObject.SetActive(false);
        }
    }

    /// <summary>The thin bar under the main one runs round and round while loading.</summary>
    private void StepLoopBar()
    {
        if (targetValue1 < 1f)
        {
            targetValue1 += LoopBarStep;
            posRight1 = targetValue1 * BarWidth - BarWidth;
        }
        else
        {
            targetValue1 = 0f;
            posRight1 = -BarWidth;
        }
        SetRight(rect1, posRight1);
    }

    /// <summary>The window (none headless) is told each frame, since it may open after this panel starts.</summary>
    private void PaceFrames(bool quick)
    {
        if (World.Services.Get<IAppWindow>() is { } window)
        {
            window.QuickFrames = quick;
        }
    }

    /// <summary>Moves a stretched bar's right edge; written only when it changes.</summary>
    private static void SetRight(RectTransform? bar, float right)
    {
        if (bar is null || bar.OffsetMax.X == right)
        {
            return;
        }
        bar.OffsetMax = new Vector2(right, bar.OffsetMax.Y);
    }
}
