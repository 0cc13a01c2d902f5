namespace Yardworks.Processing.Shredders;

/// <summary>Kilograms as the waiting lists hold them: whole and never negative.</summary>
public static class ShredderWeights
{
    /// <summary>
    /// The weight cut toward zero (3.9 gives 3, 0.6 gives 0). A negative or non-finite weight is
    /// bad data and counts 0, so it can never take money away; huge weights stop at the int range.
    /// </summary>
    public static int Whole(float kilograms)
    {
        if (!IsValid(kilograms))
        {
            return 0;
        }
        return kilograms < int.MaxValue ? (int)kilograms : int.MaxValue;
    }

    public static bool IsValid(float kilograms) => float.IsFinite(kilograms) && kilograms >= 0f;
}
