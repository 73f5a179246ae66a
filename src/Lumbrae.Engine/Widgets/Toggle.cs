namespace Lumbrae.Engine;

/// <summary>Toggles of which at most one is on; clicking that one leaves it on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Chosen { get; internal set; }
}

public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Set it before <see cref="IsOn"/>.</summary>
    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value && Group is not null)
            {
                if (Group.Chosen is { IsDestroyed: false } previous && previous != this)
                    previous.IsOn = false;
                Group.Chosen = this;
            }
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick() => IsOn = Group is not null || !IsOn;

    protected override void OnDestroy() => Changed = null;
}
