using System.Reflection;

namespace Yardworks.App;

/// <summary>The game's version as the build stamps it (the project's one Version property).</summary>
public static class AppVersion
{
    public static string Text { get; } =
        typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
