using System.Globalization;
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Progression.Tasks;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.DayCycle;

/// <summary>
/// The day progress bar shown when play starts: one item per day of the loaded location, finished,
/// current (it bounces) or still ahead, and the icon of the location that comes next. After the
/// bounces it hides itself and, once the crane has evolved, opens the task list.
/// </summary>
public sealed class ProgressionUI : Behaviour
{
    public const float FadeStep = 0.1f;
    public const float EntryScale = 2f;
    public const float EntrySeconds = 0.5f;
    public const float BounceSeconds = 0.4f;
    public const int Bounces = 4;
    public const float ItemSpacing = 24f;
    public const string DaysFormat = "DAY {0}";

    /// <summary>Children of <see cref="content"/> before the day items: the track behind them.</summary>
    public const int ItemsStart = 1;

    public static readonly Vector2 RestAnchor = new(0.5f, 0.5f);
    public static readonly Vector2 BounceAnchor = new(0.5f, 0.7f);

    /// <summary>A day still ahead.</summary>
    public Color colorDefault;

    public Color colorComplete;
    public Color colorCurrent;

    /// <summary>The track, the first day item, any further ones, and last the next location's holder.</summary>
    public RectTransform? content;

    public Image? imgNextStage;
    public Label? txtDays;

    /// <summary>Builds a day item; <see cref="firstItem"/> is one of its copies.</summary>
    public Template? itemTemplate;

    /// <summary>The first day's item, which stays; the items of further days are copied for the day shown.</summary>
    public ProgressionDayItem? firstItem;

    public CanvasGroup? canvasGroup;

    /// <summary>Resolves a location's icon id to its picture.</summary>
    public Func<string, Sprite?>? locationSprites;

    private readonly List<ProgressionDayItem> _moreItems = new();

    private Sequence _bounce;

    public void InitProgressionUIState()
    {
        GameObject.SetActive(true);
        canvasGroup?.Alpha = 0f;
        Transform.LocalScale = new Vector3(EntryScale);
        Transform.ScaleTo(1f, EntrySeconds);
        ShowLevelInfo();
    }

    public void ShowLevelInfo()
    {
        if (content is null || GameData.Instance is not { } data)
        {
            return;
        }
        _bounce.Kill();
        RemoveItemsOfAnotherDay();
        Image? current = null;
        var days = LocationSettings.Instance?.DayNumbers;
        for (var i = 0; days is not null && i < days.Count; i++)
        {
            var item = DayItem(content.Transform, i);
            if (item is null)
            {
                break;
            }
            if (item.dot is { } dot && ShowDay(item, dot, days[i], data.LevelDayNum))
            {
                current = dot;
            }
        }
        ChildStack.Row(content.Transform, ItemsStart, ItemSpacing);
        Bounce(current);
        ShowNextStage(data.LevelIndex);
        txtDays?.Text = string.Format(CultureInfo.InvariantCulture, DaysFormat, data.LoopDayNum);
    }

    protected override void Update() => canvasGroup.StepIn(FadeStep);

    /// <summary>Every item but the first: the track and the next location's holder stay too.</summary>
    private void RemoveItemsOfAnotherDay()
    {
        for (var i = _moreItems.Count - 1; i >= 0; i--)
        {
            World.DestroyImmediate(_moreItems[i].GameObject);
        }
        _moreItems.Clear();
    }

    private ProgressionDayItem? DayItem(Transform items, int index)
    {
        if (index == 0)
        {
            return firstItem;
        }
        if (itemTemplate is null || World.Instantiate(itemTemplate, items).GetComponent<ProgressionDayItem>() is not { } item)
        {
            return null;
        }
        _moreItems.Add(item);
        item.Transform.LocalPosition = Vector3.Zero;
        item.Transform.LocalRotation = Quaternion.Identity;
        item.Transform.LocalScale = Vector3.One;
        item.Transform.SetSiblingIndex(items.ChildCount - 2);
        return item;
    }

    /// <summary>Colours a day item's dot and shows its finished or current mark; true for the current day.</summary>
    private bool ShowDay(ProgressionDayItem item, Image dot, int day, int currentDay)
    {
        dot.RectTransform.AnchorMax = RestAnchor;
        var finished = day < currentDay;
        var isCurrent = day == currentDay;
        dot.Color = finished ? colorComplete : isCurrent ? colorCurrent : colorDefault;
        item.today?.SetActive(isCurrent);
        item.done?.SetActive(finished);
        return isCurrent;
    }

    private void Bounce(Image? current)
    {
        var owner = current?.GameObject ?? GameObject;
        var bounce = World.Tweens.Sequence(owner);
        if (current is not null)
        {
            bounce.Append(current.RectTransform.AnchorMaxTo(BounceAnchor, BounceSeconds))
                .Append(current.RectTransform.AnchorMaxTo(RestAnchor, BounceSeconds));
        }
        else
        {
            // Without a current day the bar still stays as long before it goes.
            bounce.AppendInterval(BounceSeconds * 2f);
        }
        _bounce = bounce.SetLoops(Bounces).OnComplete(OnBouncesEnded);
    }

    private void OnBouncesEnded()
    {
        if (!IsAlive)
        {
            return;
        }
        GameObject.SetActive(false);
        if (GameData.Instance is { CraneIndex: > 0 })
        {
            TaskManager.Instance?.TaskPanel(true)?.OpenTaskPanel(false);
        }
    }

    /// <summary>The location after the current one; after the last, the first again.</summary>
    private void ShowNextStage(int levelIndex)
    {
        var locations = LevelController.Instance?.AllLocations;
        var next = levelIndex > DayCalendar.LocationCount - 1 ? 0 : levelIndex;
        if (imgNextStage is null || locations is null || next < 0 || next >= locations.Count)
        {
            return;
        }
        imgNextStage.Sprite = locationSprites?.Invoke(locations[next].LocationIcon);
    }
}
