// The table of music tracks and effects.
public sealed partial class LauncherConfig
{
    /// <summary>
    /// Regist calls this before the preload begins. Each entry pairs a key, made from the name of a
    /// SoundType member, with an address built from the folder and the file name.
    /// </summary>
    private static void RegistSounds()
    {
        Music(SoundType.Home, "home.ogg");
        // This gives the key "Main_0" and the address "Assets/Music/main_0.ogg". Preloaded spells
        // out the same address, as it does for button.mp3 below, so a file that moves must be
        // changed in both tables.
        Music(SoundType.Main_0, "main_0.ogg");
        Music(SoundType.Main_1, "main_1.ogg");
        Music(SoundType.Main_2, "main_2.ogg");
        Music(SoundType.MiniGameBGM, "miniGame_BGM.mp3");

        Effect(SoundType.Button, "button.mp3");
        Effect(SoundType.Match, "match.ogg");
        Effect(SoundType.Win, "win.ogg");
        Effect(SoundType.Coin, "coin.mp3");
        Effect(SoundType.WrongAnswer, "wrongAnswer.mp3");
        Effect(SoundType.SelectWord, "selectWord.mp3");
        Effect(SoundType.TigerRoate, "tigerroate.mp3");
        Effect(SoundType.TigerStop, "tigerstop.mp3");
        Effect(SoundType.good, "good.mp3");
        Effect(SoundType.great, "great.mp3");
        Effect(SoundType.excellent, "excellent.mp3");
        Effect(SoundType.unbelievable, "unbelievable.mp3");
        Effect(SoundType.correct, "correct.mp3");
        // Key and file name are independent: this one has the key "eliminateOne" but the file
        // eliminate1.mp3. Renaming a member therefore changes its key and leaves the file alone.
        Effect(SoundType.eliminateOne, "eliminate1.mp3");
        Effect(SoundType.eliminateTwo, "eliminate2.mp3");
        Effect(SoundType.eliminateThree, "eliminate3.mp3");
        Effect(SoundType.eliminateFour, "eliminate4.mp3");
        Effect(SoundType.eliminateFive, "eliminate5.mp3");
        Effect(SoundType.rolling, "rolling.mp3");
        Effect(SoundType.rollingEnd, "rollingend.mp3");
        Effect(SoundType.mole_Giggle, "miniGame_Mole_Giggle.mp3");
        Effect(SoundType.mole_Hit, "miniGame_Mole_Hit.mp3");
        Effect(SoundType.nail_HitWrong, "miniGame_Nail_HitWrong.mp3");
        Effect(SoundType.nail_HitRight, "miniGame_Nail_HitRight.mp3");
        Effect(SoundType.tooth_HitRight, "miniGame_Tooth_HitRight.mp3");
        Effect(SoundType.tooth_HitWrong, "miniGame_Tooth_HitWrong.mp3");

        // The extension is part of the file name because the tracks mix .ogg and .mp3.
        static void Music(SoundType type, string file) =>
            SoundManager.Add($"Assets/Music/{file}", type.ToString(), isMusic: true);

        // Differs from Music in the folder and in the isMusic flag, so an effect's file has to lie
        // in Assets/Sound.
        static void Effect(SoundType type, string file) =>
            SoundManager.Add($"Assets/Sound/{file}", type.ToString(), isMusic: false);
    }
}
