/*
 * Ties a layout to the ad of an FbNativeItem and fills it in on each show. The unit calls Init
 * after creating its ad and before loading it, so the reference kept here is to the newest ad. Its
 * later Show leads to OnShow, which copies the texts and starts the image loads.
 */
namespace Framework.Platform;

/// <summary>Draws an Audience Network native ad into whichever of these parts its layout has.</summary>
public sealed class FacebookNativeView : AdNativeViewBase
{
    public Image? iconImage;
    public Image? coverImage;
    public Text? subtitle;
    public Text? body;
    public Text? socialContext;
    public Text? title;
    public Text? callToActionText;
    public Button? callToActionBtn;
    public Image? adChoices;

    private INativeAd? nativeAd;

    public override void Init(AdItem adItem)
    {
        base.Init(adItem);
        // A unit of another kind leaves this null, and OnShow then draws nothing.
        nativeAd = (adItem as FbNativeItem)?.nativeAd;
        nativeAd?.RegisterView(Node, callToActionBtn);
    }

    protected override void OnShow()
    {
        // The var pattern accepts any content, so only a missing ad returns here.
        if (nativeAd is not { Content: var content } ad)
        {
            return;
        }

        LoadImage(ad, content.IconUrl, iconImage);
        LoadImage(ad, content.CoverUrl, coverImage);
        LoadImage(ad, content.AdChoicesUrl, adChoices);
        title?.Value = content.Title;
        socialContext?.Value = content.SocialContext;
        callToActionText?.Value = content.CallToAction;
        body?.Value = content.Body;
        subtitle?.Value = content.Subtitle;
    }

    private void LoadImage(INativeAd ad, string url, Image? target)
    {
        if (target is not null)
        {
            Run(ad.LoadImage(url, sprite => target.Sprite = sprite));
        }
    }
}
