namespace Yardworks.Presentation.Music;

/// <summary>A tune as notes, before it is played into samples; it loops after <see cref="Seconds"/>.</summary>
internal sealed record ComposedTune(TuneStyle Style, double Seconds, IReadOnlyList<ScoreNote> Notes);
