using Yardworks.Engine;

namespace Yardworks.UI.Manager;

/// <summary>A badge over the vehicle (full load and its two unused siblings); its rise and fade come with the indicators.</summary>
public class IndicatorUI : Behaviour
{
    /// <summary>Shows or hides the badge; the manager has made it active before a show.</summary>
    public void SetShowFull(bool isShow)
    {
        if (!isShow)
        {
            GameObject.SetActive(false);
        }
    }
}

public sealed class FullIndicatorUI : IndicatorUI
{
}

public sealed class OverloadIndicatorUI : IndicatorUI
{
}

public sealed class EnoughIndicatorUI : IndicatorUI
{
}
