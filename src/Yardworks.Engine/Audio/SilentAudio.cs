namespace Yardworks.Engine.Audio;

/// <summary>
/// The audio of headless runs and of machines without a sound device. It plays nothing but keeps a
/// journal of the clips asked for, so a test can tell what the game would have sounded like.
/// </summary>
public sealed class SilentAudio : IAudio
{
    /// <summary>The journal keeps this many recent entries; older ones are dropped in one go.</summary>
    public const int JournalCapacity = 1024;

    private readonly List<string> _played = new();

    public bool IsAvailable => false;
    public float MusicVolume { get; set; } = 1f;

    /// <summary>Ids of the clips played, oldest first.</summary>
    public IReadOnlyList<string> Played => _played;

    /// <summary>The music looping now, if any.</summary>
    public SoundClip? Music { get; private set; }

    public void Play(SoundClip clip, float volume = 1f)
    {
        if (_played.Count >= JournalCapacity)
        {
            _played.RemoveRange(0, JournalCapacity / 2);
        }
        _played.Add(clip.Id);
    }

    public void PlayMusic(SoundClip clip) => Music = clip;

    public void StopMusic() => Music = null;

    /// <summary>How many times the clip <paramref name="id"/> was played.</summary>
    public int CountOf(string id)
    {
        var count = 0;
        for (var i = 0; i < _played.Count; i++)
        {
            if (_played[i] == id)
            {
                count++;
            }
        }
        return count;
    }

    public void ClearJournal() => _played.Clear();
}
