namespace Yardworks.Presentation.Music;

/// <summary>The instruments of a tune; each has its own tone and level in <see cref="TuneSynth"/>.</summary>
internal enum Voice
{
    Lead,
    Counter,
    Bass,
    Chord,
    Kick,
    Snare,
    Hat,
}

/// <summary>One note of a tune: when it starts and how long it rings (seconds), its pitch (MIDI number) and how hard it is played (0..1).</summary>
internal readonly record struct ScoreNote(double Start, double Seconds, int Pitch, float Velocity, Voice Voice);
