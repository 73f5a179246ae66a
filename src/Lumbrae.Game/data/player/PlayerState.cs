namespace Lumbrae.Game.Data;

/// <summary>Logs the player in when the game scene starts.</summary>
public sealed class PlayerState : Component
{
    protected override void OnStart() => User.Login();
}
