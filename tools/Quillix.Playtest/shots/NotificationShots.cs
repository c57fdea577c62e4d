namespace Quillix.Playtest;

/// <summary>The banner that stands in for the desktop's notifications.</summary>
internal static class NotificationShots
{
    public static readonly Shot NotificationBanner = new(Saves.AtLevel(15), player =>
    {
        NotificationKinds.Create(isSupportEmoji: false)[NotifictionType.WordAnswer].Notify(delayTime: 0, "GARDEN");
        player.Wait(1);
    });
}
