namespace Yardworks.Progression.Tasks;

/// <summary>Collects content errors as "file: entry: problem" lines.</summary>
public sealed class ContentProblems
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Add(string file, string entry, string problem) => _lines.Add($"{file}: {entry}: {problem}");
}
