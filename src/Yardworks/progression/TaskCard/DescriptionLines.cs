namespace Yardworks.Progression.TaskCard;

/// <summary>Breaks a task description into lines that fit its row, at spaces.</summary>
internal static class DescriptionLines
{
    public static string Wrap(string text, int lineLength)
    {
        if (text.Length <= lineLength || lineLength <= 0)
        {
            return text;
        }
        var lines = new System.Text.StringBuilder(text.Length + 4);
        var lineStart = 0;
        while (text.Length - lineStart > lineLength)
        {
            var cut = text.LastIndexOf(' ', lineStart + lineLength, lineLength + 1);
            if (cut <= lineStart)
            {
                // One word longer than a line stays whole.
                cut = text.IndexOf(' ', lineStart + lineLength);
                if (cut < 0)
                {
                    break;
                }
            }
            lines.Append(text, lineStart, cut - lineStart).Append('\n');
            lineStart = cut + 1;
        }
        return lines.Append(text, lineStart, text.Length - lineStart).ToString();
    }
}
