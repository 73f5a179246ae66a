namespace Lumbrae.Game.Data;

// PLACEHOLDER
public sealed class SaveData
{
    public List<string> transactionData = [];
}
