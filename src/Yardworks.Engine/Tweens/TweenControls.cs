namespace Yardworks.Engine.Tweens;

/// <summary>
/// Controls shared by <see cref="Tween"/> and <see cref="Sequence"/>. Every one is harmless on a
/// stale or empty handle, so code may kill or pause a tween that has already finished.
/// </summary>
public static class TweenControls
{
    extension<T>(T handle) where T : struct, ITweenHandle
    {
        /// <summary>True until the run completes or is killed; also while paused or waiting out its delay.</summary>
        public bool IsActive => handle.Live is not null;

        /// <summary>Active and not paused.</summary>
        public bool IsPlaying => handle.Live?.IsPlaying ?? false;

        /// <summary>Plays the run <paramref name="loops"/> times, restarting from the start each time; −1 loops forever.</summary>
        public T SetLoops(int loops)
        {
            if (handle.Live is { } node && node.AcceptsOwnControl("SetLoops"))
            {
                node.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            }
            return handle;
        }

        /// <summary>Waits <paramref name="seconds"/> before the first run; start values are taken after the wait.</summary>
        public T SetDelay(float seconds)
        {
            if (handle.Live is { } node && node.AcceptsOwnControl("SetDelay"))
            {
                node.Delay = Math.Max(0f, seconds);
            }
            return handle;
        }

        /// <summary>Advances by real time, unaffected by the game's time scale.</summary>
        public T SetUnscaledTime(bool unscaled = true)
        {
            if (handle.Live is { } node && node.AcceptsOwnControl("SetUnscaledTime"))
            {
                node.Unscaled = unscaled;
            }
            return handle;
        }

        /// <summary>Called once when the last loop ends; never when killed or when the owner is destroyed.</summary>
        public T OnComplete(Action? callback)
        {
            handle.Live?.Completed = callback;
            return handle;
        }

        public void Pause()
        {
            if (handle.Live is { } node && node.AcceptsOwnControl("Pause"))
            {
                node.Paused = true;
            }
        }

        /// <summary>Resumes a paused run from where it stopped.</summary>
        public void Play()
        {
            if (handle.Live is { } node && node.AcceptsOwnControl("Play"))
            {
                node.Paused = false;
            }
        }

        /// <summary>Stops the run where it is; with <paramref name="complete"/> it first jumps to the end and calls back.</summary>
        public void Kill(bool complete = false)
        {
            if (handle.Live is { } node && node.AcceptsOwnControl("Kill"))
            {
                node.Runner.Kill(node, complete);
            }
        }
    }
}
