using System.Globalization;

namespace Yardworks.Engine.Storage;

/// <summary>Moves a file out of the store's way under a name that says why and when, never over another.</summary>
internal static class StoreFileAside
{
    /// <summary>
    /// Renames <paramref name="path"/> to "<c>path.kind-&lt;UTC time&gt;</c>", with each companion file
    /// (<paramref name="companions"/>, suffixes of the path) going along under the same new name.
    /// </summary>
    public static string Move(string path, string kind, IReadOnlyList<string> companions)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.{kind}-{stamp}";
        for (var n = 2; File.Exists(target); n++)
        {
            target = $"{path}.{kind}-{stamp}-{n}";
        }
        File.Move(path, target);
        foreach (var suffix in companions)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }
        return target;
    }
}
