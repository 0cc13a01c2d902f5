namespace Yardworks.Engine.Audio;

/// <summary>One effect asked of the audio: the clip and the volume it was to play at.</summary>
public readonly record struct HeardSound(SoundClip Clip, float Volume);

/// <summary>
/// The audio of headless runs and of machines without a sound device. It plays nothing but keeps a
/// journal of the clips asked for and their volumes, so a test can tell what the game would have sounded like.
/// </summary>
public sealed class SilentAudio : IAudio
{
    /// <summary>The journal keeps this many recent entries; older ones are dropped in one go.</summary>
    public const int JournalCapacity = 1024;

    private readonly List<HeardSound> _heard = new();
    private readonly IdsView _ids;

    public SilentAudio() => _ids = new IdsView(_heard);

    public bool IsAvailable => false;
    public float MusicVolume { get; set; } = 1f;

    /// <summary>The effects played, oldest first.</summary>
    public IReadOnlyList<HeardSound> Heard => _heard;

    /// <summary>Ids of the clips played, oldest first.</summary>
    public IReadOnlyList<string> Played => _ids;

    /// <summary>The music looping now, if any.</summary>
    public SoundClip? Music { get; private set; }

    public void Play(SoundClip clip, float volume = 1f)
    {
        if (_heard.Count >= JournalCapacity)
        {
            _heard.RemoveRange(0, JournalCapacity / 2);
        }
        _heard.Add(new HeardSound(clip, Math.Clamp(volume, 0f, 1f)));
    }

    public void PlayMusic(SoundClip clip) => Music = clip;

    public void StopMusic() => Music = null;

    /// <summary>How many times the clip <paramref name="id"/> was played.</summary>
    public int CountOf(string id)
    {
        var count = 0;
        for (var i = 0; i < _heard.Count; i++)
        {
            if (_heard[i].Clip.Id == id)
            {
                count++;
            }
        }
        return count;
    }

    public void ClearJournal() => _heard.Clear();

    private sealed class IdsView(List<HeardSound> heard) : IReadOnlyList<string>
    {
        public string this[int index] => heard[index].Clip.Id;

        public int Count => heard.Count;

        public IEnumerator<string> GetEnumerator()
        {
            for (var i = 0; i < heard.Count; i++)
            {
                yield return heard[i].Clip.Id;
            }
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
