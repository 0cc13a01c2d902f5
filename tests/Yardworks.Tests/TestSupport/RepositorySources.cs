namespace Yardworks.Tests.TestSupport;

/// <summary>The C# sources of the repository this test build came from, for guards that read the code.</summary>
internal static class RepositorySources
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Yardworks.sln")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("the repository root (Yardworks.sln) is not above " + AppContext.BaseDirectory);
    }

    /// <summary>Every source under <paramref name="folder"/>, by path from the repository root, build output left out.</summary>
    public static List<(string File, string Text)> Under(string folder)
    {
        var root = Root();
        var sources = new List<(string, string)>();
        foreach (var path in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (!file.Contains("/obj/", StringComparison.Ordinal) && !file.Contains("/bin/", StringComparison.Ordinal))
            {
                sources.Add((file, File.ReadAllText(path)));
            }
        }
        return sources;
    }
}
