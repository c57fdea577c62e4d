/// <summary>The title, hour and texts of each kind of notification, with and without emoji.</summary>
public static class NotificationKinds
{
    private const int Noon = 12;
    private const int Evening = 20;

    /// <summary>
    /// GameNotifictioner calls this once in OnCreate and then looks kinds up by indexer, so a kind
    /// it schedules must be added here or the lookup throws.
    /// </summary>
    public static Dictionary<NotifictionType, Notification> Create(bool isSupportEmoji)
    {
        Dictionary<NotifictionType, Notification> kinds = [];
        // Shares the hour 20 with Relax; RegistNotify schedules one of the two. It asks for today,
        // so after 20:00 Notify schedules nothing.
        Add(NotifictionType.DailyChallenge, Evening, new("Daily Challenge🏅🏅", "Daily Challenge"),
        [
            new("😍Let’s😍finish Daily🎉Challenge Now! 💰", "Let’s finish Daily Challenge Now!"),
            new("😍Today’s😍daily challenge🎉is ready! 💰", "Today’s daily challenge is ready! "),
            new("😍Daily Challenge😍is on! 🎉", "Daily Challenge is on!"),
            new(
                "😍Complete today’s😍Daily Challenge🎉and collect bonus! 💰",
                "Complete today’s Daily Challenge and collect bonus! "),
        ]);
        // RegistNotify asks for the second day, so the first one is due tomorrow at 12:00, which
        // is still ahead whatever the time is now.
        Add(NotifictionType.FreeGift, Noon, new("Free Gift💎🎁💎", "Free Gift"),
        [
            new("😍Have you😍collected your🎉daily gift💎reward?", "Have you collected your daily gift reward?"),
            new("😍Good mood~😍tap for🎉free💎daily gift！", "Good mood~ tap for free daily gift！"),
            new("😍Catch your😍Daily Gift🎉before it💎Etakes off！", "Catch your Daily Gift before it Etakes off！"),
            new("😍FREE GIFT! 😍Ready! 🎉Claim! 💎", "FREE GIFT! Ready! Claim!"),
            new(
                "😍Daily Gift😍is unclaimed, 🎉please claim💎them now!",
                "Daily Gift is unclaimed, please claim them now!"),
            new("😍Time to😍collect your🎉rewards, 💎take it !", "Time to collect your rewards,  take it !"),
        ]);
        Add(NotifictionType.Relax, Evening, new("Relaxing Time😊🍓😊", "Relaxing Time"),
        [
            new("😊Gear up🍓for a brain workout! 😊", "Gear up for a brain workout! "),
            new("😊Feeling lucky🍓today! Spin & Win! 😊", "Feeling lucky today! Spin & Win!"),
            new("😊Enjoy time, 🍓 Treat yourself😊with QUILLIX! ", "Enjoy time, Treat yourself with QUILLIX! "),
            new(
                "😊Time to activate🍓 your brain, 😊let’s solve a word! ",
                "Time to activate your brain, let’s solve a word! "),
        ]);
        // The hour goes unused, since this kind is scheduled by a delay in minutes. Notify
        // replaces the exact text "[answer]" with the word, so a text without that marker would
        // not name it.
        Add(NotifictionType.WordAnswer, time: 0, new("Lucky Answer😊🍓😊", "Lucky Answer"),
        [
            new("You can lick this puzzle. Try the word '[answer]' "),
            new("Just guessing. But you might try the word '[answer]' "),
        ]);
        return kinds;

        // Assigns by key, so adding a type twice keeps the later entry. Wordings become plain
        // strings here, which fixes the emoji choice for the life of the map.
        void Add(NotifictionType type, int time, Wording title, Wording[] texts) =>
            kinds[type] = new(type, Choose(title), Array.ConvertAll(texts, Choose), time);

        string Choose(Wording wording) => isSupportEmoji ? wording.WithEmoji : wording.Plain;
    }

    private readonly record struct Wording(string WithEmoji, string Plain)
    {
        /// <summary>
        /// For a text without emoji: both variants are the same, so Choose gives it either way.
        /// </summary>
        public Wording(string both)
            : this(both, both)
        {
        }
    }
}
