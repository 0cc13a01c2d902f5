using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Yardworks.UI.Widgets;

namespace Yardworks.Tests.UI.Widgets;

/// <summary>
/// Reads the text sizes the game's sources give its labels: the size argument of every call that
/// makes a label, a literal or a sum of named constants and literals, found by file and line.
/// </summary>
internal static partial class TextSizeSource
{
    /// <summary>The label makers and the place of their size among the arguments.</summary>
    private static readonly Dictionary<string, int> SizeArgument = new()
    {
        ["GameUi.Text"] = 3,
        ["GameUi.BoldText"] = 3,
        ["UiBuilder.Label"] = 3,
        ["AddLabel"] = 6,
    };

    private static readonly Assembly Game = typeof(UiFonts).Assembly;

    public readonly record struct Size(string Where, string Expression, float? Units);

    public static List<Size> All(List<(string File, string Text)> sources)
    {
        var sizes = new List<Size>();
        foreach (var (file, text) in sources)
        {
            foreach (Match call in Maker().Matches(text))
            {
                var args = Arguments(text, call.Index + call.Length);
                var at = SizeArgument[call.Groups["maker"].Value];
                // A wrapper's own parameter is passed on: its callers are read instead.
                if (args.Count <= at || ParameterName().IsMatch(args[at]))
                {
                    continue;
                }
                var line = 1 + text.AsSpan(0, call.Index).Count('\n');
                sizes.Add(new Size($"{file}:{line}", args[at], Evaluate(args[at])));
            }
        }
        return sizes;
    }

    /// <summary>A sum of literals and named constants (`UiFonts.Caption + 6f`); null when the text is anything else.</summary>
    private static float? Evaluate(string expression)
    {
        var parts = expression.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var total = Operand(parts[0]);
        for (var i = 1; i + 1 < parts.Length && total is not null; i += 2)
        {
            var next = Operand(parts[i + 1]);
            total = parts[i] switch
            {
                "+" => total + next,
                "-" => total - next,
                _ => null,
            };
        }
        return parts.Length % 2 == 1 ? total : null;
    }

    private static float? Operand(string text)
    {
        if (float.TryParse(text.TrimEnd('f'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }
        var dot = text.LastIndexOf('.');
        if (dot <= 0)
        {
            return null;
        }
        var typeName = text[..dot];
        var type = Array.Find(Game.GetTypes(), t => t.Name == typeName);
        return type?.GetField(text[(dot + 1)..], BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) is float constant
            ? constant
            : null;
    }

    /// <summary>The top-level arguments of the call whose opening parenthesis is just before <paramref name="start"/>.</summary>
    private static List<string> Arguments(string text, int start)
    {
        var args = new List<string>();
        var depth = 0;
        var from = start;
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '"')
            {
                i = text.IndexOf('"', i + 1);
                continue;
            }
            if (c is '(' or '[' or '{')
            {
                depth++;
            }
            else if (c is ')' or ']' or '}' && depth-- == 0)
            {
                args.Add(text[from..i].Trim());
                break;
            }
            else if (c == ',' && depth == 0)
            {
                args.Add(text[from..i].Trim());
                from = i + 1;
            }
        }
        return args;
    }

    [GeneratedRegex(@"(?<![\w.])(?<!Label )(?<maker>GameUi\.Text|GameUi\.BoldText|UiBuilder\.Label|AddLabel)\(")]
    private static partial Regex Maker();

    [GeneratedRegex(@"^[a-z]\w*$")]
    private static partial Regex ParameterName();
}
