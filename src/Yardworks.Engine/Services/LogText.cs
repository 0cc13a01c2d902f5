using System.Text;

namespace Yardworks.Engine;

/// <summary>
/// Makes a message safe to print: text read from a file (a key, a kind) may hold control characters
/// that would cut or garble a line, so each becomes a visible escape. Line breaks stay, since a
/// message of several lines (an exception) is meant to print as several.
/// </summary>
public static class LogText
{
    public static string Clean(string message)
    {
        var first = FirstControl(message);
        if (first < 0)
        {
            return message;
        }
        var clean = new StringBuilder(message.Length + 8);
        clean.Append(message, 0, first);
        for (var i = first; i < message.Length; i++)
        {
            var c = message[i];
            if (IsUnsafe(c))
            {
                clean.Append(@"\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                clean.Append(c);
            }
        }
        return clean.ToString();
    }

    private static int FirstControl(string message)
    {
        for (var i = 0; i < message.Length; i++)
        {
            if (IsUnsafe(message[i]))
            {
                return i;
            }
        }
        return -1;
    }

    private static bool IsUnsafe(char c) => c != '\n' && char.IsControl(c);
}
