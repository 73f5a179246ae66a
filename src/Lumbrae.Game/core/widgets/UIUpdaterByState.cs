namespace Common.UI;

/// <summary>Shows the one panel whose index is the state; any other state hides them all.</summary>
public sealed class UIUpdaterByState(params Node?[] states)
{
    public IReadOnlyList<Node?> States => states;

    public int State
    {
        get;
        set
        {
            if (field == value)
                return;
            for (var i = 0; i < states.Length; i++)
                states[i]?.Active = i == value;
            field = value;
        }
    } = -1;
}
