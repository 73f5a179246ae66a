namespace Lumbrae.Game.Scenes;

public static class GameScene
{
    public static Scene Scene => new("Game", () => new Node());
}
