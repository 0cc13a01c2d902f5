using System.Globalization;
using System.Numerics;
using Quarrow;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.Tasks;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Progression.TaskCard;

/// <summary>
/// The day's tasks on a card that slides in from the right edge: the full list from the tab's open
/// button, or one task on its own when a count completes it, which pays its reward, wipes it, flies
/// five coins and slides out again. Every slide-out checks whether the day may end. While the card
/// is in, the vehicle does not steer.
/// </summary>
public sealed class TaskPanel : UIPanel, ITaskPanelView
{
    public static readonly Vector2 CardIn = new(0f, -333f);

    /// <summary>Over the title screen the card comes in lower, clear of the title and its motto.</summary>
    public static readonly Vector2 CardInUnderTitle = new(0f, -530f);
    public static readonly Vector2 CardOut = new(580f, -333f);
    public static readonly Vector2 TabRest = new(580f, -333f);
    public static readonly Vector2 TabOut = new(560f, -333f);
    public const float CardInSeconds = 0.35f;
    public const float TabOutSeconds = 0.1f;
    public const float CardOutSeconds = 0.3f;
    public const float TabBackSeconds = 0.5f;
    public const float NudgeSeconds = 0.3f;
    public const float DelayedOpenSeconds = 3f;
    public const float OpenPressedScale = 1.5f;
    public const float OpenPressSeconds = 0.2f;
    public const float OpenReleaseSeconds = 0.1f;
    public const float SeparatorDepth = -0.1f;

    /// <summary>Room kept between the card over the title and the driving hint under it.</summary>
    public const float HintGap = 20f;

    /// <summary>A long list over the title shrinks no further than this, so its text stays legible.</summary>
    public const float MinScaleOverTitle = 0.6f;
    public const string TitlePrefix = "Day ";

    /// <summary>Builds one task row.</summary>
    public Template? taskElementTemplate;

    /// <summary>Shown while the card is in: dims the yard and closes the full list when pressed.</summary>
    public GameObject? hideZone;

    /// <summary>The tab at the screen edge that carries the open button.</summary>
    public RectTransform? rectPanelMain;

    /// <summary>Builds the line placed before the optional tasks.</summary>
    public Template? rectTaskSeparator;

    public Button? btnOpen;

    /// <summary>The card.</summary>
    public RectTransform? rectPanelComplete;

    /// <summary>Parent of the card's rows.</summary>
    public Transform? elementContainerComplete;

    public Label? txtHeaderComplete;

    /// <summary>The card's height without rows; rows add their own.</summary>
    public float cardFrameHeight;

    public float rowSpacing;

    public DailyTaskData? _dailyTaskData;

    /// <summary>The tasks last read from the day data.</summary>
    public TaskCounter[] tasks = [];

    /// <summary>The rows of the full list, in task order.</summary>
    public readonly List<TaskElementUI> taskElementUIs = new();

    /// <summary>The tab's nudge loop.</summary>
    public Sequence shakeSeq;

    public Tween comeTw;
    public Tween backTw;

    /// <summary>The card is in (or on its way in); the vehicle does not steer meanwhile.</summary>
    public bool isOpenTask;

    /// <summary>The card shows one task just completed.</summary>
    public bool isSingle;

    private readonly List<TaskElementUI> _rows = new();

    /// <summary>The card was asked in while another panel was open over play; it comes once that closes.</summary>
    private bool _waiting;
    private Tween _tabComeTw;
    private Tween _tabBackTw;
    private Tween _openScale;

    public bool IsOpenTask => isOpenTask;

    /// <summary>A slide-out runs until the tab is back, when the rows go and the day is checked.</summary>
    private bool IsSlidingOut => backTw.IsActive || _tabBackTw.IsActive;

    /// <summary>A new day: its tasks, and the card out whatever the last day left it doing.</summary>
    public void InitDailyTask(DailyTaskData data)
    {
        _dailyTaskData = data;
        PutCardOut();
        SetTitle();
    }

    public void OpenTaskPanel(bool isMove)
    {
        isSingle = false;
        SetTitle();
        SetTaskPanelInfo();
        if (!isMove)
        {
            MoveComePanelComplete();
            return;
        }
        MovePanelMain();
        Invoke(nameof(MoveComePanelComplete), DelayedOpenSeconds);
    }

    public void CompleteSingleTask(string key, int count)
    {
        var manager = TaskManager.Instance;
        var task = _dailyTaskData?.FindByUniqueId(key);
        if (manager is null || task is null || manager.IsRewardPaid(task))
        {
            return;
        }
        var measure = manager.Measure(task, count);
        if (!TaskProgress.IsComplete(measure))
        {
            return;
        }
        // A card still waiting keeps its rows: each pays when the card finally comes in.
        if (!comeTw.IsActive && !_waiting)
        {
            DestoryTaskElementUI();
        }
        CreateRow(0f)?.SetSingleTaskInfo(task, measure);
        ArrangeRows();
        isSingle = true;
        MoveComePanelComplete();
    }

    public float GetTaskCompleteProcess(TaskName kind, int completeValue, float targetValue) =>
        TaskManager.Instance?.GetTaskCompleteProcess(kind, completeValue, targetValue) ?? 0f;

    public void SetTaskPanelInfo()
    {
        DestoryTaskElementUI();
        tasks = _dailyTaskData?.Tasks() ?? [];
        var replayed = IsReplayedDay();
        var separatorPlaced = false;
        foreach (var task in tasks)
        {
            if (!TaskRecord.IsShown(task, replayed))
            {
                continue;
            }
            if (task.priority == Priority.Optional && !separatorPlaced)
            {
                PlaceSeparator();
                separatorPlaced = true;
            }
            if (CreateRow(0f) is { } row)
            {
                taskElementUIs.Add(row);
            }
        }
        UpdateTaskPanelInfo();
        ArrangeRows();
    }

    public void UpdateTaskPanelInfo()
    {
        var manager = TaskManager.Instance;
        var replayed = IsReplayedDay();
        var row = 0;
        foreach (var task in tasks)
        {
            if (!TaskRecord.IsShown(task, replayed))
            {
                continue;
            }
            if (row >= taskElementUIs.Count)
            {
                return;
            }
            taskElementUIs[row++].SetSingleTaskInfo(task, manager?.Measure(task) ?? 0f);
        }
    }

    public void DestoryTaskElementUI()
    {
        if (elementContainerComplete is { } container)
        {
            for (var i = container.ChildCount - 1; i >= 0; i--)
            {
                var child = container.GetChild(i).GameObject;
                child.GetComponent<TaskElementUI>()?.Enabled = false;
                World.DestroyImmediate(child);
            }
        }
        taskElementUIs.Clear();
    }

    /// <summary>Slides the card in; a slide-out still under way is dropped, so its clean-up cannot take the new rows.</summary>
    public void MoveComePanelComplete()
    {
        if (IsGivingWay)
        {
            _waiting = true;
            return;
        }
        _waiting = false;
        isOpenTask = true;
        if (comeTw.IsActive || rectPanelComplete is null)
        {
            return;
        }
        backTw.Kill();
        _tabBackTw.Kill();
        shakeSeq.Pause();
        rectPanelComplete.GameObject.SetActive(true);
        var overTitle = IsOverTitle;
        rectPanelComplete.Transform.LocalScale = Vector3.One * (overTitle ? ScaleOverTitle(rectPanelComplete) : 1f);
        comeTw = rectPanelComplete.AnchorMoveTo(overTitle ? CardInUnderTitle : CardIn, CardInSeconds).OnComplete(OnCardIn);
        if (rectPanelMain is not null)
        {
            _tabComeTw = rectPanelMain.AnchorMoveTo(TabOut, TabOutSeconds);
        }
    }

    /// <summary>Slides the card out; nothing when it is out already or on its way.</summary>
    public void MoveBackPanelComplete()
    {
        if (IsSlidingOut || !isOpenTask || rectPanelComplete is null)
        {
            return;
        }
        comeTw.Kill();
        _tabComeTw.Kill();
        _openScale.Kill();
        btnOpen?.Transform.LocalScale = Vector3.One;
        backTw = rectPanelComplete.AnchorMoveTo(CardOut, CardOutSeconds).OnComplete(OnCardOut);
        if (rectPanelMain is not null)
        {
            _tabBackTw = rectPanelMain.AnchorMoveTo(TabRest, TabBackSeconds).OnComplete(OnTabBack);
        }
        else
        {
            OnTabBack();
        }
    }

    /// <summary>Shows the next-day button once every main task of the day is done.</summary>
    public void CheckTaskProcess()
    {
        if (TaskManager.Instance?.AreMainTasksComplete() == true)
        {
            GameManager.Instance?.NextDayButton?.ShowNextDayBtn();
        }
    }

    /// <summary>The tab's nudge, looping until the card comes in.</summary>
    public void MovePanelMain()
    {
        if (shakeSeq.IsActive)
        {
            shakeSeq.Play();
            return;
        }
        if (rectPanelMain is null)
        {
            return;
        }
        shakeSeq = World.Tweens.Sequence(rectPanelMain.GameObject)
            .Append(rectPanelMain.AnchorMoveTo(TabOut, NudgeSeconds))
            .Append(rectPanelMain.AnchorMoveTo(TabRest, NudgeSeconds))
            .SetLoops(-1);
    }

    /// <summary>Closes the full list; a single task leaves by itself after its coins.</summary>
    public void EventCloseTaskPanel()
    {
        if (!isSingle)
        {
            MoveBackPanelComplete();
        }
    }

    public void OnBtnOpenDown()
    {
        if (isOpenTask || btnOpen is null)
        {
            return;
        }
        shakeSeq.Pause();
        CancelInvoke(nameof(MoveComePanelComplete));
        UiTweens.Rescale(ref _openScale, btnOpen.Transform, OpenPressedScale, OpenPressSeconds);
    }

    public void OnBtnOpenUp()
    {
        UiTweens.Rescale(ref _openScale, btnOpen?.Transform, 1f, OpenReleaseSeconds);
        OpenTaskPanel(false);
    }

    /// <summary>
    /// A sheet or a modal opened over play holds the keys: a card asked in meanwhile waits for it to
    /// close, and a card already in stays hidden under it rather than show through.
    /// </summary>
    private bool IsGivingWay =>
        FocusNavigator.Of(World).TopScope is { HoldsArrows: true } top && !ReferenceEquals(top.GameObject, rectPanelComplete?.GameObject);

    protected override void Update()
    {
        var givingWay = IsGivingWay;
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = givingWay ? 0f : 1f;
            canvasGroup.Interactable = !givingWay;
            canvasGroup.BlocksRaycasts = !givingWay;
        }
        if (_waiting && !givingWay)
        {
            MoveComePanelComplete();
        }
    }

    // Over the title the card shrinks into the room between the title and the driving hint, so both read.
    private float ScaleOverTitle(RectTransform card)
    {
        var screenHeight = GetComponent<RectTransform>()?.Rect.Height ?? 0f;
        if (UIManager.Instance?.startPanel is not { } title || screenHeight <= 0f || card.SizeDelta.Y <= 0f)
        {
            return 1f;
        }
        var room = screenHeight + CardInUnderTitle.Y - title.TutorRestTop - HintGap;
        return Math.Clamp(room / card.SizeDelta.Y, MinScaleOverTitle, 1f);
    }

    private static bool IsOverTitle => UIManager.Instance?.startPanel is { GameObject.ActiveInHierarchy: true };

    private static bool IsReplayedDay() => GameData.Instance is { } data && data.OnlyDayList.Contains(data.LevelDayNum);

    private void SetTitle() =>
        txtHeaderComplete?.Text = TitlePrefix + (GameData.Instance?.LoopDayNum ?? 1).ToString(CultureInfo.InvariantCulture);

    private void OnCardIn()
    {
        // Over the title the start button takes the first tap, and closes the card as play begins.
        hideZone?.SetActive(!IsOverTitle);
        if (!isSingle || elementContainerComplete is null)
        {
            return;
        }
        elementContainerComplete.GameObject.GetComponentsInChildren(_rows, includeInactive: true);
        foreach (var row in _rows)
        {
            row.DoCompleteAni();
        }
        _rows.Clear();
    }

    private void OnCardOut()
    {
        hideZone?.SetActive(false);
        rectPanelComplete?.GameObject.SetActive(false);
        isOpenTask = false;
    }

    private void OnTabBack()
    {
        DestoryTaskElementUI();
        CheckTaskProcess();
    }

    private void PutCardOut()
    {
        CancelInvoke();
        comeTw.Kill();
        backTw.Kill();
        _tabComeTw.Kill();
        _tabBackTw.Kill();
        shakeSeq.Kill();
        _openScale.Kill();
        DestoryTaskElementUI();
        isOpenTask = false;
        isSingle = false;
        _waiting = false;
        hideZone?.SetActive(false);
        btnOpen?.Transform.LocalScale = Vector3.One;
        rectPanelMain?.AnchoredPosition = TabRest;
        if (rectPanelComplete is not null)
        {
            rectPanelComplete.AnchoredPosition = CardOut;
            rectPanelComplete.GameObject.SetActive(false);
        }
    }

    private TaskElementUI? CreateRow(float depth) => Place(taskElementTemplate, depth)?.GetComponent<TaskElementUI>();

    private void PlaceSeparator() => Place(rectTaskSeparator, SeparatorDepth)?.SetActive(true);

    private GameObject? Place(Template? template, float depth)
    {
        if (template is null || elementContainerComplete is null)
        {
            return null;
        }
        var go = World.Instantiate(template, elementContainerComplete);
        go.Transform.LocalPosition = new Vector3(0f, 0f, depth);
        go.Transform.LocalRotation = Quaternion.Identity;
        go.Transform.LocalScale = Vector3.One;
        return go;
    }

    private void ArrangeRows()
    {
        if (elementContainerComplete is null || rectPanelComplete is null)
        {
            return;
        }
        var rows = ChildStack.Column(elementContainerComplete, rowSpacing);
        rectPanelComplete.SizeDelta = new Vector2(rectPanelComplete.SizeDelta.X, cardFrameHeight + rows);
    }
}
