using System.Numerics;
using Quarrow;
using Yardworks.Core.Assets;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Progression.Tasks;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.TaskCard;

/// <summary>
/// One task row: its description and icon, a progress bar or a check mark, and the reward. Showing a
/// completed task pays its reward; the completion animation wipes the reward, pops it back and flies
/// five coins from it, then slides the card out.
/// </summary>
public sealed class TaskElementUI : Behaviour
{
    public const float WipeStep = 0.05f;
    public const int CoinCount = 5;
    public const float CoinScale = 2f;
    public const float CoinSeconds = 0.5f;
    public const float LastCoinPause = 0.5f;
    public const float RewardPopScale = 2f;
    public const float RewardPopSeconds = 0.5f;
    /// <summary>Where the coins go, above the reward, when there is no money counter to fly to.</summary>
    public static readonly Vector2 CoinTarget = new(80f, 280f);

    // Float steps of 0.05 land a hair off 1; the wipe ends on its twentieth step all the same.
    private const float WipeEndTolerance = 1e-4f;

    /// <summary>The reward group, with the money icon the coins are copied from.</summary>
    public RectTransform? rectReward;

    public RectTransform? rewardIcon;

    public Label? txtDescription;
    public Label? txtReward;

    /// <summary>Its fill is the task's progress.</summary>
    public Image? imgProgress;

    public Image? imgIcon;
    public Image? imgCheck;

    /// <summary>Its fill wipes the reward away.</summary>
    public Image? imgErase;

    public Image? imgOutlineBig;
    public Image? imgOutlineSmall;
    public Image? imgClaimed;

    /// <summary>Builds a copy of the money icon, for the coins that fly.</summary>
    public Template? coinTemplate;

    /// <summary>Resolves a task's icon id to its picture.</summary>
    public Func<string, Sprite?>? iconSprites;

    /// <summary>Longest description line; longer descriptions break at a space.</summary>
    public int descriptionLineLength = int.MaxValue;

    public TaskCounter? _taskCounter;
    public float _taskProcess;

    /// <summary>The wipe is running.</summary>
    public bool isPlayAni;

    /// <summary>Coins flown so far.</summary>
    public int flyCount;

    private RectTransform? _flyingCoin;

    public void SetSingleTaskInfo(TaskCounter taskCounter, float taskProcess)
    {
        _taskCounter = taskCounter;
        _taskProcess = taskProcess;
        var manager = TaskManager.Instance;
        var paid = manager?.IsRewardPaid(taskCounter) == true;
        var complete = TaskProgress.IsComplete(taskProcess);

        txtReward?.SetNumber(taskCounter.GetTaskReward());
        rectReward?.GameObject.SetActive(!complete);
        imgClaimed?.Enabled = paid;
        if (imgErase is not null)
        {
            imgErase.Enabled = paid;
            imgErase.FillAmount = paid ? 1f : 0f;
        }

        imgOutlineSmall?.Enabled = false;
        imgOutlineBig?.Enabled = true;
        if (imgProgress is not null)
        {
            imgProgress.Enabled = !complete;
            imgProgress.FillAmount = taskProcess;
        }
        imgCheck?.Enabled = complete;

        txtDescription?.Text = DescriptionLines.Wrap(taskCounter.Description, descriptionLineLength);
        if (imgIcon is not null)
        {
            imgIcon.Sprite = taskCounter.Icon.Length == 0 ? null : iconSprites?.Invoke(taskCounter.Icon);
            imgIcon.Enabled = imgIcon.Sprite is not null;
        }

        if (!paid && complete)
        {
            // The money counter catches up when the last coin lands.
            manager?.TryPayReward(taskCounter);
        }
    }

    public void DoCompleteAni()
    {
        if (imgErase is not null)
        {
            imgErase.Enabled = true;
            imgErase.FillAmount = 0f;
        }
        if (rectReward is not null)
        {
            rectReward.GameObject.SetActive(false);
            rectReward.Transform.LocalScale = new Vector3(RewardPopScale);
        }
        isPlayAni = true;
    }

    /// <summary>Flies the next coin; after the fifth, slides the card out.</summary>
    public void CreateMoneyFly()
    {
        var n = flyCount++;
        if (n >= CoinCount || rectReward is null || coinTemplate is null || rewardIcon is not { } icon)
        {
            Panel?.MoveBackPanelComplete();
            return;
        }
        var coin = World.Instantiate(coinTemplate, rectReward.Transform).GetComponent<RectTransform>();
        if (coin is null)
        {
            Panel?.MoveBackPanelComplete();
            return;
        }
        coin.Place(icon.AnchorMin, icon.AnchorMax, icon.Pivot, icon.AnchoredPosition, icon.SizeDelta);
        coin.Transform.LocalScale = new Vector3(CoinScale);
        coin.Transform.LocalRotation = Quaternion.Identity;
        _flyingCoin = coin;
        coin.AnchorMoveTo(MoneyCounterTarget(icon) ?? CoinTarget, CoinSeconds).OnComplete(OnCoinLanded);
    }

    protected override void Update()
    {
        if (!isPlayAni || imgErase is null || imgErase.FillAmount >= 1f)
        {
            return;
        }
        if (imgErase.FillAmount + WipeStep < 1f - WipeEndTolerance)
        {
            imgErase.FillAmount += WipeStep;
            return;
        }
        isPlayAni = false;
        imgErase.FillAmount = 1f;
        if (rectReward is not null)
        {
            rectReward.GameObject.SetActive(true);
            rectReward.Transform.ScaleTo(1f, RewardPopSeconds);
        }
        flyCount = 0;
        CreateMoneyFly();
    }

    private TaskPanel? Panel => GetComponentInParent<TaskPanel>();

    /// <summary>
    /// Where a coin placed like <paramref name="icon"/> lands on the money counter's icon, as an
    /// anchored position beside the icon's; none when the counter or a laid-out reward is missing.
    /// </summary>
    private Vector2? MoneyCounterTarget(RectTransform icon)
    {
        var target = Resource.Instance?.CoinUITransform;
        var targetCanvas = target is null ? null : target.Canvas ?? target.GetComponentInParent<Canvas>();
        var reward = rectReward;
        var ownCanvas = reward is null ? null : reward.Canvas ?? reward.GetComponentInParent<Canvas>();
        if (target is null || targetCanvas is null || reward is null || ownCanvas is null)
        {
            return null;
        }
        // The reward was hidden until this frame: place it (and the counter) before reading where they are.
        ownCanvas.Layout();
        targetCanvas.Layout();
        var end = ownCanvas.ScreenToCanvas(targetCanvas.CanvasToScreen(target.CanvasPosition));
        // The reward pops from a larger scale back to 1 while the first coin flies: aim where the counter
        // will be in the reward's frame at scale 1, which is where the pop has ended when the coin lands.
        var scale = reward.Transform.LocalScale;
        var endAtRest = reward.CanvasToLocal(end) * new Vector2(scale.X, scale.Y);
        return endAtRest - reward.CanvasToLocal(icon.CanvasPosition) + icon.AnchoredPosition;
    }

    private void OnCoinLanded()
    {
        World.Destroy(_flyingCoin?.GameObject);
        _flyingCoin = null;
        if (flyCount != CoinCount)
        {
            CreateMoneyFly();
            return;
        }
        Invoke(nameof(CreateMoneyFly), LastCoinPause);
        GameManager.Instance?.SetMoneyAni(false);
        Panel?.MoveBackPanelComplete();
    }
}
