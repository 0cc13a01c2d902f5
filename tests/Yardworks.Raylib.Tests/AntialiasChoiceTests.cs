/*
 * Checks the decision whether to keep four-sample antialiasing, first as a plain rule on measured
 * figures and then over simulated time. HeadroomFigures judges frames, wall time and processor
 * time, and AntialiasChoice applies such a verdict once its measuring time has passed. The Run
 * helper supplies both clocks, so the tests need no real time and have a known load.
 */
using Yardworks.Engine;
using Yardworks.Engine.Hosting;

namespace Yardworks.Raylib.Tests;

public class AntialiasChoiceTests
{
    private const int Fps = 60;

    /// <summary>
    /// Both limits include their edge. 171 frames in 3 seconds are 57 a second and pass, while 170
    /// are 56.7 and fail. 4.5 processor seconds over 3 are 1.5 cores and pass, while 4.53 are 1.51
    /// and fail.
    /// </summary>
    [Theory]
    [InlineData(180, 3.0, 8.1, true, false)] // software GL: the rasteriser keeps 2.7 cores busy
    [InlineData(180, 3.0, 1.2, true, true)] // a GPU: 0.4 cores
    [InlineData(120, 3.0, 0.9, true, false)] // few cores yet only 40 frames a second
    [InlineData(180, 3.0, 4.5, true, true)] // exactly the most cores allowed
    [InlineData(180, 3.0, 4.53, true, false)] // just over
    [InlineData(171, 3.0, 1.2, true, true)] // 57 a second holds the rate
    [InlineData(170, 3.0, 1.2, true, false)] // 56.7 does not
    [InlineData(0, 3.0, 0.0, true, false)] // nothing drawn tells nothing good
    [InlineData(90, 3.0, 1.2, false, true)] // a 30 Hz cap held
    public void Four_samples_stay_only_when_the_frames_held_the_rate_within_the_cores(int frames, double wall, double cpu, bool sixty, bool keeps) =>
        Assert.Equal(keeps, new HeadroomFigures(frames, wall, cpu).HaveRoom(sixty ? Fps : 30));

    [Theory]
    [InlineData(2.7, false)]
    [InlineData(0.4, true)]
    public void Auto_draws_with_samples_while_it_measures_then_keeps_its_verdict(double coresBusy, bool keeps)
    {
        var run = new Run(coresBusy);

        // The measure is still open after 3.9 seconds and closed after 4.1, so these two calls
        // bracket its end.
        run.Frames(3.9);
        Assert.True(run.Choice.Antialias);
        Assert.True(run.Choice.Measuring);
        run.Frames(0.2);

        Assert.False(run.Choice.Measuring);
        Assert.Equal(keeps, run.Choice.Antialias);
        var verdict = Assert.Single(run.Log.Lines);
        Assert.Contains(keeps ? "keeps four-sample" : "without antialiasing", verdict, StringComparison.Ordinal);
        Assert.Contains($"{coresBusy:0.00} cores busy", verdict, StringComparison.Ordinal);

        // Ten more seconds must neither change the verdict nor log a second one.
        run.Frames(10);
        Assert.Equal(keeps, run.Choice.Antialias);
        Assert.Single(run.Log.Lines);
    }

    [Fact]
    public void A_frame_that_does_not_count_starts_the_measure_again()
    {
        var run = new Run(2.7);
        run.Frames(3.5);

        // The 3.5 seconds before this frame are thrown away. Otherwise the 3.9 that follow would
        // make 7.4 in all and the measure would be long finished.
        run.Frame(counts: false);
        run.Frames(3.9);
        Assert.True(run.Choice.Measuring);
        run.Frames(0.2);

        Assert.False(run.Choice.Antialias);
    }

    [Fact]
    public void High_and_Low_hold_whatever_is_measured_and_choosing_Auto_again_measures_again()
    {
        var run = new Run(2.7);
        run.Choice.Quality = GraphicsQuality.Low;
        // Five seconds would be enough for a verdict under Auto. The empty log shows that none is
        // reached under Low or High.
        run.Frames(5);
        Assert.False(run.Choice.Antialias);
        run.Choice.Quality = GraphicsQuality.High;
        run.Frames(5);
        Assert.True(run.Choice.Antialias);
        Assert.Empty(run.Log.Lines);

        run.Choice.Quality = GraphicsQuality.Auto;
        run.Frames(4.1);
        Assert.False(run.Choice.Antialias);

        // Leaving Auto and coming back drops the earlier verdict, so samples are on again at once,
        // before any further frame.
        run.Choice.Quality = GraphicsQuality.High;
        run.Choice.Quality = GraphicsQuality.Auto;
        Assert.True(run.Choice.Antialias);
        Assert.True(run.Choice.Measuring);
    }

    /// <summary>
    /// The load of 2.7 cores would lose the samples if it were measured, so keeping them shows that
    /// no measure took place.
    /// </summary>
    [Fact]
    public void A_run_that_does_not_measure_keeps_four_samples_under_Auto()
    {
        var run = new Run(2.7, measures: false);

        run.Frames(10);

        Assert.True(run.Choice.Antialias);
        Assert.False(run.Choice.Measuring);
        Assert.Empty(run.Log.Lines);
    }

    /// <summary>Frames at 60 a second on a clock of its own, the process keeping <c>coresBusy</c> cores busy.</summary>
    private sealed class Run
    {
        private readonly double _coresBusy;
        private double _now;

        public Run(double coresBusy, bool measures = true)
        {
            _coresBusy = coresBusy;
            // Processor time is the wall clock times the load, so any stretch of time shows
            // exactly coresBusy cores. The lambda reads _now at each call and so follows the
            // frames. Log already exists here, because property initialisers run before the
            // constructor's body.
            Choice = new AntialiasChoice(new HeadroomMeter(() => _now * _coresBusy), Fps, measures, Log);
        }

        public MemoryLog Log { get; } = new();
        public AntialiasChoice Choice { get; }

        public void Frames(double seconds)
        {
            // Rounding comes before the cast because 4.1 * 60 falls just under 246 in floating
            // point, and plain truncation would lose a frame.
            for (var i = 0; i < (int)Math.Round(seconds * Fps); i++)
            {
                Frame(counts: true);
            }
        }

        public void Frame(bool counts)
        {
            // The clock moves on even for a frame that does not count, and before the choice is
            // told of it.
            _now += 1.0 / Fps;
            Choice.Frame(_now, counts);
        }
    }
}
