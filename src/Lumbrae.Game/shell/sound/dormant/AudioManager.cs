/*
 * Builds one sound source for each pool entry and plays it by its position in the pool. LoadSounds
 * must run before a sound is played or StopBGM is called, because the source list starts empty.
 * The stored sound switch is read on each play, so a change takes effect at the next call.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A pool of short sounds, played by id. No screen uses it at present: they play through <see cref="Sfx"/>.</summary>
public sealed class AudioManager : Component
{
    /// <summary>
    /// Position of letter_reveal in Pool, counted from zero. Inserting or moving entries above it
    /// means changing this number.
    /// </summary>
    private const int LetterReveal = 13;
    /// <summary>
    /// Position of star-pop1; star-pop2 and star-pop3 must follow it directly, since they are
    /// reached as 19 and 20.
    /// </summary>
    private const int FirstStarPop = 18;

    /// <summary>The pool's names in the order of their ids, each with the clip that it plays.</summary>
    private static readonly (string Name, string Clip)[] Pool =
    [
        ("SE/click.wav", "click"),
        ("SE/find-word.wav", "word-found-0"),
        ("SE/fireworks.wav", "confetti"),
        ("SE/coin-counter.wav", "coin"),
        ("SE/letter-pop.wav", "popup-open"),
        ("SE/letter-select.wav", "click"),
        ("SE/level-completed.wav", "win"),
        ("SE/popup-message.wav", "popup-open"),
        ("SE/screenshot.wav", "popup-close"),
        ("SE/spin-machine.wav", "wheel-tick"),
        ("SE/hint-2.wav", "hint"),
        ("SE/ui_accept_3.wav", "coins"),
        ("SE/cheer.wav", "confetti"),
        ("SE/letter_reveal.wav", "hint"),
        ("SE/word_already_found.wav", "word-not-found"),
        ("SE/word_correct.wav", "word-found-2"),
        ("SE/word_extra_found.wav", "extra-word"),
        ("SE/word_wrong.wav", "word-not-found"),
        ("SE/star-pop1.wav", "word-found-3"),
        ("SE/star-pop2.wav", "word-found-5"),
        ("SE/star-pop3.wav", "word-found-7"),
    ];

    public static AudioManager instance = null!;

    public List<int> soundIds = [];
    public List<SoundSource> sounds = [];

    public void LoadSounds()
    {
        sounds = [.. Pool.Select(sound => new SoundSource { Clip = Sfx.Clip(sound.Clip) })];
        soundIds = [.. Enumerable.Range(0, sounds.Count)];
    }

    public void PlaySound(int id)
    {
        // With sound off this returns before the id is used; with sound on, an id outside the list
        // throws.
        if (!StoredSwitch.Sound.IsOn)
            return;
        // Restores full volume, since StopBGM may have left the source at zero.
        sounds[id].Volume = 1;
        sounds[id].Play();
    }

    public void PlayLetterReveal() => PlaySound(LetterReveal);

    public void PlayStarPop1() => PlaySound(FirstStarPop);

    public void PlayStarPop2() => PlaySound(FirstStarPop + 1);

    public void PlayStarPop3() => PlaySound(FirstStarPop + 2);

    public void StopBGM() => sounds[FirstStarPop].Volume = 0;

    protected override void OnCreate() => instance = this;
}
