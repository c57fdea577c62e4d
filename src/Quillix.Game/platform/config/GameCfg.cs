/// <summary>The remotely tuned thresholds and odds of the ads.</summary>
public sealed class GameCfg
{
    /// <summary>The day's shows of "main_video" from which "shualiang_video" serves in its place.</summary>
    public int MainVideo_SL;

    /// <summary>The same for "shop_video".</summary>
    public int ShopCloseVideo_SL;

    /// <summary>The same for "turntable_video".</summary>
    public int TurnTableVideo_SL;

    /// <summary>The chance in percent that the win dialog offers its level video.</summary>
    public int LevelVideo_Rt;

    /// <summary>The odds, from 0 to 100, against a native interstitial's close flag.</summary>
    public int NativeInt_Close_RT_Default;

    /// <summary>The odds, from 0 to 100, for a native interstitial's body flag.</summary>
    public int NativeInt_Body_RT_Default;
}
