using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Settings;

/// <summary>
/// The question before progress is reset, over the settings. On yes the store moves the save aside
/// off the frame thread; once it has, the game starts again from day 1, and the log and a toast say
/// where the old save went.
/// </summary>
public sealed class ResetProgressPrompt : Behaviour
{
    public const string Question = "Reset all progress?";
    public const string MemoryNotice = "Progress reset";

    public Label? txtQuestion;
    public GameObject? buttons;

    private Task<string?>? _reset;

    public bool IsOpen => GameObject.ActiveSelf;

    public bool IsResetting => _reset is not null;

    public void Show()
    {
        txtQuestion?.Text = Question;
        buttons?.SetActive(true);
        GameObject.SetActive(true);
    }

    /// <summary>The answer no, also Esc; once the reset has begun the question stays until the new game is up.</summary>
    public void OnBtnNo()
    {
        if (_reset is null)
        {
            GameObject.SetActive(false);
        }
    }

    public void OnBtnYes()
    {
        if (_reset is not null)
        {
            return;
        }
        txtQuestion?.Text = "Resetting…";
        buttons?.SetActive(false);
        _reset = World.Store.ResetInBackground();
    }

    protected override void Update()
    {
        if (_reset is not { IsCompleted: true } reset)
        {
            return;
        }
        _reset = null;
        // A reset that failed has said why in the log; the values are gone either way, so the new game starts.
        var movedTo = reset.IsCompletedSuccessfully ? reset.Result : null;
        // One short line fits the toast: the file's name, which the log gives in full.
        var notice = movedTo is null ? MemoryNotice : $"Kept: {Path.GetFileName(movedTo)}";
        World.Log.Info(movedTo is null ? "Progress reset: a new game starts." : $"Progress reset: a new game starts; the old save was moved to {movedTo}.");
        // What the old game writes as it goes away belongs to no game.
        World.Services.Get<IGameRestart>()?.Restart(static world => world.Store.DeleteAll(), world =>
            (world.Services.Get<IToast>() ?? ToastOverlay.Create(world)).Show(notice, Color.White, ToastPosition.Top, 4f));
    }
}
