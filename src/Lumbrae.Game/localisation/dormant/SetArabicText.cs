namespace Lumbrae.Game.Localisation;

/// <summary>Holds the label beside it at a fixed Arabic text, whatever the language.</summary>
public sealed class SetArabicText : Component
{
    public static SetArabicText instance = null!;

    public string text = "";
    public bool ShowTashkeel;
    public bool UseHinduNumbers = true;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame() => Node.Get<Label>()!.Text = text;
}
