namespace Framework.Platform;

/// <summary>The parts of a layout in which AdMob draws a native ad.</summary>
public sealed class AdmobNativeView : AdNativeViewBase
{
    public Image? ChoicesLogoImage;
    public Text? AdvertiserText;
    public Text? BodyText;
    public Text? CallToActionText;
    public Text? HeadlineText;
    public Image? LogoImage;
}
