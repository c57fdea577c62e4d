namespace Quillix.Services;

/// <summary>The texts of a native ad, and where its pictures are.</summary>
public sealed record NativeAdContent(
    string Title,
    string Subtitle,
    string Body,
    string SocialContext,
    string CallToAction,
    string IconUrl,
    string CoverUrl,
    string AdChoicesUrl);
