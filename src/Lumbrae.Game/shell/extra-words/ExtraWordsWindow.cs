namespace Lumbrae.Game.Shell;

/// <summary>The extra words as a side window with a bar of ticks; the extra-words tutorial opens it.</summary>
public sealed class ExtraWordsWindow : Component
{
    public const int Ticks = 10;

    public static ExtraWordsWindow instance = null!;

    public Label titleText = null!;
    public ProgressBarItem progressBar = null!;
    public ExtraWordsSheet sheet = null!;

    /// <summary>The signs of a word that is not found, and of one that is.</summary>
    public Sprite[] checkboxSprites = [];

    public Node ExtraWordsPanel => sheet.card;
    public Label ratioText => sheet.ratio;
    public Node extraWordsContent => sheet.content;

    public void ShowExtraWords()
    {
        sheet.Open();
        TranslateScript.instance.ExtraWordWindow();
        progressBar.TickIndex = ExtraWordsGift.Count * Ticks / ExtraWordsGift.Goal;
    }

    public void HideExtraWords() => sheet.Close();

    protected override void OnCreate() => instance = this;
}
