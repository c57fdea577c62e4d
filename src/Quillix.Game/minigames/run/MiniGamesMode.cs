/// <summary>The four mini games. Their names go into analytics events and the keys of the best scores.</summary>
public enum MiniGamesMode
{
    MoleMode,
    NailMode,
    ToothMode,
    PicMode,
}
