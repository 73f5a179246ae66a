namespace Lumbrae.Game.Data;

// PLACEHOLDER
public static class SaveLoad
{
    public static bool saveGameState() => false;

    public static bool loadGameState() => false;

    public static bool removeGameState() => false;
}
