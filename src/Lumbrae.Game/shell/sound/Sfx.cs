namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class Sfx : Component
{
    public static Sfx instance = new();

    public void click() { }

    public void popupOpen() { }

    public void popupClose() { }

    public void win() { }

    public void gameWin() { }

    public void hint() { }

    public void coin() { }

    public void extraWordFound() { }

    public void coinWordFound() { }

    public void wordFound(bool withHaptic) { }

    public void wordNotFound(bool withHaptic) { }
}
