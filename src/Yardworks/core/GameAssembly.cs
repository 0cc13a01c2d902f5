namespace Yardworks.Core;

/// <summary>Anchor for the game assembly (embedded content lives here).</summary>
public static class GameAssembly
{
    public static System.Reflection.Assembly Assembly => typeof(GameAssembly).Assembly;
}
