namespace Lumbrae.Game.Shell;

/// <summary>What the board's star button opens: the round's extra words, and the bar that leads to the gift.</summary>
public sealed class PopupExtraWords : Component
{
    public const string prefsKeyExtraWordsCount = ExtraWordsGift.prefsKeyExtraWordsCount;

    public ExtraWordsSheet sheet = null!;
    public Box progressBar = null!;

    /// <summary>The bar's fill.</summary>
    public Box progress = null!;
    public Button btnClose = null!;

    /// <summary>Everything around the card.</summary>
    public Button btnCloseBg = null!;

    public void load()
    {
        sheet.Open();
        calculateProgressBar();
    }

    public void closePopup() => sheet.Close();

    protected override void OnCreate()
    {
        btnClose.Clicked += closePopup;
        btnCloseBg.Clicked += closePopup;
    }

    private void calculateProgressBar() =>
        progress.Node.Width = progressBar.Node.Width / ExtraWordsGift.Goal * ExtraWordsGift.Count;
}
