/// <summary>The two limited-time activities. Their names are stored.</summary>
public enum ActivityType
{
    LIMIT_TIME_PAY = 1,
    LIMIT_TIME_PASSLEVEL = 2,
}

/// <summary>Where an activity stands. It is stored by name.</summary>
public enum ActivityState
{
    NOT_OPEN,
    RUNNING,
    END,

    /// <summary>Granted, but not yet opened.</summary>
    GET,
}

/// <summary>Where a tier of an activity stands.</summary>
public enum ActivityItemState
{
    NOT_RECEIVE,
    CAN_RECEIVE,
    HAVE_RECEIVE,
}
