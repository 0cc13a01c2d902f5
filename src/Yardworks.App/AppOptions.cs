/*
 * Turns the command line into an immutable set of options, or into one message for the user.
 * TryParse walks the arguments once: Split separates a name from a value joined by '=', switches
 * are set on the spot, and ApplyValue checks and stores the options that carry a value.
 * Combinations that contradict each other are refused after the walk, so the order of the
 * arguments does not matter to those checks. Nothing here touches the disk or starts anything;
 * Program.Run acts on the result.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Yardworks.App;

/// <summary>The command line. Options take their value as the next argument or after '=' (--frames=10).</summary>
public sealed record AppOptions
{
    /// <summary>
    /// Used when Headless is set and Frames is null. The number is also written out by hand in
    /// Usage, so change both together.
    /// </summary>
    public const int DefaultHeadlessFrames = 600;

    /// <summary>
    /// The blank line before the closing quotes leaves a newline at the end of the text, which
    /// Program.Run needs because it prints with Write, not WriteLine.
    /// </summary>
    public const string Usage = """
        Usage: Yardworks.App [options]

          --headless         run without a window, with a fixed 1/60 s step
          --frames N         quit after N frames (headless default: 600; a window runs until closed)
          --save-dir DIR     keep the save in DIR instead of the user's data folder
          --memory-store     keep nothing on disk for this run
          --cache-dir DIR    keep what makes a start quicker in DIR instead of the user's cache folder
          --seed N           seed of the game's random numbers (default: a new one each run, printed at start)
          --config-url URL   address of the remote configuration (else settings.json in the save folder)
          --screenshot FILE  save a PNG of the window after --frames frames (default 120), then quit
          --until-title      quit once the title screen stands still and takes a press (start-up timing)
          --version          print the version and quit
          --help             show this text

        """;

    public bool Headless { get; init; }
    /// <summary>
    /// Null when not given, which is distinct from 0: the run then picks its own default, 600
    /// headless, 120 for a screenshot, and no limit for an ordinary window.
    /// </summary>
    public int? Frames { get; init; }
    public string? SaveDir { get; init; }
    public string? CacheDir { get; init; }
    public bool MemoryStore { get; init; }
    public int? Seed { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }
    public string? ConfigUrl { get; init; }
    public string? Screenshot { get; init; }
    public bool UntilTitle { get; init; }

    /// <summary>False with a message for the user when an option is unknown, lacks its value or has a bad one.</summary>
    public static bool TryParse(IReadOnlyList<string> args, [NotNullWhen(true)] out AppOptions? options, [NotNullWhen(false)] out string? error)
    {
        // Filled in step by step and handed out only after all checks pass, so a failed parse
        // leaves options null.
        var parsed = new AppOptions();
        options = null;
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            if (name is "--headless" or "--memory-store" or "--help" or "--version" or "--until-title")
            {
                // An empty value counts too: "--headless=" gives "" here, not null, and is
                // refused.
                if (inlineValue is not null)
                {
                    error = $"{name} takes no value.";
                    return false;
                }
                parsed = name switch
                {
                    "--headless" => parsed with { Headless = true },
                    "--memory-store" => parsed with { MemoryStore = true },
                    "--version" => parsed with { Version = true },
                    "--until-title" => parsed with { UntilTitle = true },
                    _ => parsed with { Help = true },
                };
                continue;
            }
            if (name is not ("--frames" or "--seed" or "--save-dir" or "--cache-dir" or "--config-url" or "--screenshot"))
            {
                error = $"Unknown option '{args[i]}'.";
                return false;
            }
            // The next argument is consumed only if it does not begin with "--", so "--frames
            // --headless" reports a missing value. A single dash passes, which lets "--seed -5"
            // work; a folder named "--x" has to be written as "--save-dir=--x".
            var value = inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null);
            if (value is null)
            {
                error = $"{name} needs a value.";
                return false;
            }
            // A repeated option overwrites the earlier one: "--seed 1 --seed 2" leaves 2.
            error = ApplyValue(name, value, ref parsed);
            if (error is not null)
            {
                return false;
            }
        }
        if (parsed.MemoryStore && parsed.SaveDir is not null)
        {
            error = "--memory-store and --save-dir exclude each other.";
            return false;
        }
        if (parsed.Headless && parsed.Screenshot is not null)
        {
            error = "--screenshot needs a window; it cannot be given with --headless.";
            return false;
        }
        if (parsed.Headless && parsed.UntilTitle)
        {
            error = "--until-title needs a window; it cannot be given with --headless.";
            return false;
        }
        options = parsed;
        error = null;
        return true;
    }

    /// <summary>
    /// Returns null once the value is stored, else the message, with parsed untouched. Each guarded
    /// case is followed by a plain one for the same name, which catches the values the guard turned
    /// down.
    /// </summary>
    private static string? ApplyValue(string name, string value, ref AppOptions parsed)
    {
        switch (name)
        {
            // NumberStyles.None admits digits alone, so "-1", "+5" and " 5" fail, as does
            // 2147483648, which overflows an int.
            case "--frames" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames):
                parsed = parsed with { Frames = frames };
                return null;
            case "--frames":
                return $"--frames needs a whole number of frames (0 or more), not '{value}'.";
            case "--seed" when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed):
                parsed = parsed with { Seed = seed };
                return null;
            case "--seed":
                return $"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, not '{value}'.";
            case "--save-dir" when !string.IsNullOrWhiteSpace(value):
                parsed = parsed with { SaveDir = value };
                return null;
            case "--save-dir":
                return "--save-dir needs a folder.";
            case "--cache-dir" when !string.IsNullOrWhiteSpace(value):
                parsed = parsed with { CacheDir = value };
                return null;
            case "--cache-dir":
                return "--cache-dir needs a folder.";
            // The scheme test is needed because other absolute addresses, such as file ones, also
            // parse.
            case "--config-url" when Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps):
                parsed = parsed with { ConfigUrl = value };
                return null;
            case "--config-url":
                return $"--config-url needs an absolute http or https address, not '{value}'.";
            case "--screenshot" when !string.IsNullOrWhiteSpace(value):
                parsed = parsed with { Screenshot = value };
                return null;
            // Reached by a blank --screenshot value, as TryParse lets no unknown name through. A
            // new option added there needs its own cases here, or it ends in this message.
            default:
                return "--screenshot needs a file name.";
        }
    }

    private static (string Name, string? InlineValue) Split(string arg)
    {
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        // Cuts at the first '=' only, so an address keeps any later ones. "--frames=10" has it at
        // index 8 and gives "--frames" and "10"; "--=10" has it at 2, stays whole and is reported
        // as unknown.
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }
}
