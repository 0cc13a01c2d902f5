namespace Yardworks.UI.Widgets;

/// <summary>Text heights in reference units (1080 × 1920): large enough to read on a small window.</summary>
public static class UiFonts
{
    public const float Title = 124f;
    public const float Heading = 66f;
    public const float Number = 56f;
    public const float Body = 46f;
    public const float Caption = 36f;

    /// <summary>The least any text may be: at the smallest portrait window (a third of the reference) it still stands 11 px high.</summary>
    public const float Small = 34f;

    /// <summary>Outline width for text drawn over the yard.</summary>
    public const float Outline = 5f;
}
