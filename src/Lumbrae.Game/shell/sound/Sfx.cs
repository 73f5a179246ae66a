/*
 * Plays effects through one source and music through another. The named effect methods pick a clip
 * and a volume, and all playback ends in playWithSource. The switches only change Muted on the
 * sources, so callers can play without checking a setting. OnCreate publishes the instance and
 * applies the stored switches; OnStart then runs init, which starts the music loop.
 */
namespace Lumbrae.Game.Shell;

/// <summary>Plays every effect and the music.</summary>
public sealed partial class Sfx : Component
{
    public static Sfx instance = null!;

    public readonly SoundSource audioSfx = new();
    public readonly SoundSource audioMus = new();

    public SoundClip sfxWinAll = Clip("win");
    public SoundClip sfxConfetti = Clip("confetti");
    public SoundClip sfxHint = Clip("hint");
    public SoundClip sfxClick = Clip("click");
    public SoundClip sfxPopupOpen = Clip("popup-open");
    public SoundClip sfxPopupClose = Clip("popup-close");
    public SoundClip sfxWordNotFound = Clip("word-not-found");
    public SoundClip sfxCoins = Clip("coins");
    public SoundClip sfxSpinWheel = Clip("wheel-tick");
    public SoundClip sfxCoin = Clip("coin");
    public SoundClip sfxCoinWord = Clip("coin-word");
    public SoundClip sfxExtraWord = Clip("extra-word");

    /// <summary>Rising notes, one for each word found in a row.</summary>
    public List<SoundClip> sfxWordFound = Series("word-found", 8);
    public List<SoundClip> musics = Music();
    /// <summary>
    /// Position of the next note, kept between 0 and the last index of sfxWordFound.
    /// </summary>
    public int wordFoundIndex;
    public bool hapticSupported;

    public void click() => playSfx(sfxClick, volume: 0.25f);

    public void popupOpen() => playSfx(sfxPopupOpen, volume: 0.2f);

    public void popupClose() => playSfx(sfxPopupClose, volume: 0.2f);

    public void win() => playSfx(sfxWinAll);

    public void gameWin() => playSfx(sfxConfetti);

    public void hint() => playSfx(sfxHint);

    public void coin() => playSfx(sfxCoin);

    public void extraWordFound() => playSfx(sfxExtraWord);

    public void coinWordFound() => playSfx(sfxCoinWord);

    public void wordFound(bool withHaptic)
    {
        playSfx(sfxWordFound[wordFoundIndex]);
        // The index stops at the last note: with eight clips, the eighth word in a row and those
        // after it play index 7.
        wordFoundIndex = Math.Min(wordFoundIndex + 1, sfxWordFound.Count - 1);
    }

    public void wordNotFound(bool withHaptic)
    {
        playSfx(sfxWordNotFound, volume: 0.2f);
        wordFoundReset();
    }

    public void wordFoundReset() => wordFoundIndex = 0;

    public void playSfx(SoundClip clip, float delay = 0, float volume = 1) =>
        playWithSource(clip, audioSfx, delay, volume);

    public void playMus(SoundClip clip, float delay = 0, float volume = 1) =>
        playWithSource(clip, audioMus, delay, volume);

    /// <summary>
    /// Overwrites the clip and volume of the source before it plays, so sounds that must overlap
    /// need separate sources.
    /// </summary>
    public void playWithSource(SoundClip clip, SoundSource src, float delay, float volume)
    {
        (src.Clip, src.Volume) = (clip, volume);
        src.Play(delay);
    }

    public void setSfx(bool yes)
    {
        // Append yields a sequence and leaves audioConfetti itself unchanged.
        foreach (var source in audioConfetti.Append(audioSfx))
            source.Muted = !yes;
    }

    public void setMus(bool yes) => audioMus.Muted = !yes;

    /// <summary>The sound switch silences everything; the music switch, only the music.</summary>
    public void ApplyStoredSwitches()
    {
        setSfx(StoredSwitch.Sound.IsOn);
        // With sound off and music on, the music stays muted, yet its own stored value is kept for
        // when sound returns.
        setMus(StoredSwitch.Sound.IsOn && StoredSwitch.Music.IsOn);
    }

    public void init()
    {
        hapticSupported = OutsideServices.Current.Haptics.TryStart();
        Node.Active = true;
        ApplyStoredSwitches();
        // Ends a loop left by an earlier init; otherwise two loops would compete for audioMus.
        StopRoutines();
        audioMus.Stop();
        // The loop needs at least two tracks to start, so LoopMusic never draws from an empty
        // list.
        if (musics.Count > 1)
            StartRoutine(LoopMusic());
    }

    internal static List<SoundClip> Music() => Series("music", 2);

    internal static SoundClip Clip(string name) => Assets.Sound("Sounds/" + name);

    protected override void OnCreate()
    {
        instance = this;
        ApplyStoredSwitches();
    }

    protected override void OnStart() => init();

    protected override void OnDisable()
    {
        // Releases haptics only if TryStart succeeded in init.
        if (hapticSupported)
            OutsideServices.Current.Haptics.Release();
    }

    /// <summary>
    /// Names count from zero: "music" with a count of 2 loads music-0 and music-1.
    /// </summary>
    private static List<SoundClip> Series(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(index => Clip($"{name}-{index}"))];

    // Not the shared generator: a draw from that one would change the next board.
    private IEnumerator<Wait> LoopMusic()
    {
        while (true)
        {
            var track = musics[Random.Shared.Next(musics.Count)];
            playMus(track);
            // Waits out the track and then 3 to 10 seconds of silence: a 60-second track is
            // followed after 63 to 70 seconds. The next draw may pick the same track again.
            yield return Wait.Seconds(track.Length + float.Lerp(3, 10, Random.Shared.NextSingle()));
        }
    }
}
