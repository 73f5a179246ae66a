namespace Lumbrae.Game.Data;

/// <summary>The saved state of a round's decorations. Nothing stores it.</summary>
[Serializable]
public sealed class SaveCrossData
{
    public float birdPosX;
    public float birdPosY;
    public int starWordIndex;
    public int rndIndex = -3;
}
