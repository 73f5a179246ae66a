/*
 * Adds a layered confetti effect to the sound player, some single-clip effects, and haptic hooks
 * with empty bodies. The confetti sources exist only after the first confetti call, and setSfx
 * includes them from then on.
 */
namespace Lumbrae.Game.Shell;

// Effects and hooks that no screen uses at present.
public sealed partial class Sfx
{
    public const float delayConfetti0 = 0;
    public const float delayConfetti1 = 0.3f;
    public const float delayConfetti2 = 0.5f;

    public float timerWarnDuration = 10;
    public SoundSource[] audioConfetti = [];

    public void wordNotFound() => playSfx(sfxWordNotFound, volume: 0.05f);

    public void coins() => playSfx(sfxCoins);

    public void spinWheel() => playSfx(sfxSpinWheel);

    public void confetti(bool withHaptic)
    {
        // Copies the current mute state, because an earlier setSfx call had no confetti sources to
        // mute.
        if (audioConfetti.Length == 0)
            audioConfetti = [new() { Muted = audioSfx.Muted }, new() { Muted = audioSfx.Muted }];
        playWithSource(sfxConfetti, audioConfetti[0], delay: 0, volume: 1);
        playWithSource(sfxWinAll, audioConfetti[1], delay: 0, volume: 0.18f);
        if (!withHaptic)
            return;
        CallLater(0.2f, hapticFailure);
        CallLater(0.4f, hapticFailure);
    }

    public void triggerHaptic(HapticPattern haptic) { }

    public void hapticFailure() { }

    public void interceptPrefs() { }
}
