namespace Yardworks.Engine.UI;

/// <summary>A sprite (or a plain colour when it has none) in the object's rectangle, tinted by <see cref="Graphic.Color"/>.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private (Sprite? Sprite, ImageType Type, float FillAmount) _built;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Radial sweeps go clockwise on screen when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Share of the image drawn when <see cref="Type"/> is Filled; kept within 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the rectangle to the sprite's pixel size (one pixel per interface unit).</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.SizeDelta = new System.Numerics.Vector2(Sprite.Width, Sprite.Height);
        }
    }

    internal override void KeepBuiltSettings()
    {
        base.KeepBuiltSettings();
        _built = (Sprite, Type, _fillAmount);
    }

    internal override void RestoreBuiltSettings()
    {
        base.RestoreBuiltSettings();
        (Sprite, Type, _fillAmount) = _built;
    }
}
