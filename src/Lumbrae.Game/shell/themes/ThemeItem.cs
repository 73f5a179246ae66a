/*
 * Drives one cell of the theme list, which ThemeScene fills through one of the Show methods right
 * after creating it. A press runs ClickBuyButton, which opens the offer for an unbought pro place
 * and otherwise chooses the place at once. A purchase comes back from the offer through the static
 * BoughtTheme, which knows the place only by the panel's lastClickedItem.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A place in the theme panel's list.</summary>
public sealed class ThemeItem : Component
{
    /// <summary>The cell that was created last.</summary>
    public static ThemeItem instance = null!;

    public Button button = null!;
    public Image bgImage = null!;
    public Graphic checkImage = null!;
    public Label countryText = null!;
    public Label levelText = null!;
    public Label amountText = null!;

    /// <summary>The price badge.</summary>
    public Node pro = null!;

    /// <summary>The mark of a locked place.</summary>
    public Node free = null!;

    public int themeNo;
    public int themeCurrency;

    /// <summary>A pro place that is still for sale.</summary>
    public bool isPro;

    /// <summary>A pro place that has been bought.</summary>
    public bool isPaid;

    /// <summary>The levels to finish before a free place opens.</summary>
    public int LevelTextNo;

    /// <summary>Pays for the pro place that was pressed last, and chooses it.</summary>
    public static void BoughtTheme(int price, bool isPro)
    {
        // Coins equal to the price are enough. A refusal returns before the selection, the
        // purchase or the coins are touched.
        if (User.coins < price || !isPro)
        {
            MessageDialog.instance.Tell("OOPS!", "NOTENOUGHCOIN", "OK");
            return;
        }
        var panel = ThemeScene.instance;
        var index = panel.selectedThemeNo = panel.lastClickedItem;
        FBEventManager.evSetSpecialThemeBought(index, Localization.LanguageCode);
        Backgrounds.MarkBought(index);
        User.AddTransactionData(User.TransactionType.THEME, "coin", -price);
        // Choose ends in HidePanel, which also shrinks the offer and turns its input off.
        panel.Choose(index, isPro: true);
    }

    public void ShowPro(int index)
    {
        Show(Backgrounds.Pro[index], index);
        isPaid = Backgrounds.IsBought(index);
        pro.Active = isPro = !isPaid;
        themeCurrency = Backgrounds.PriceOf(index);
        amountText.Text = $"{themeCurrency}";
        // Show marks a cell by index alone, and both lists count from 0. With free place 2
        // selected, it also marks pro cell 2, and this clears that mark.
        checkImage.Node.Active &= isPaid && Backgrounds.SelectionIsPro;
    }

    public void ShowFree(int index)
    {
        Show(Backgrounds.Free[index], index);
        LevelTextNo = Backgrounds.ThresholdOf(index);
        checkImage.Node.Active &= !Backgrounds.SelectionIsPro;
        // Reaching the threshold is enough: for a threshold of 20, a frontier of 19 locks the cell
        // and 20 leaves it open.
        if (Progress.Frontier < LevelTextNo)
            Lock($"{Localization.GetText("LEVEL")}    {LevelTextNo}");
    }

    /// <summary>
    /// This cell has no place, so themeNo stays 0; the lock keeps a press from choosing place 0.
    /// </summary>
    public void ShowComingSoon() => Lock(Localization.GetText("COMINGSON"));

    public void ClickBuyButton()
    {
        var panel = ThemeScene.instance;
        Sfx.instance.click();
        panel.lastClickedItem = themeNo;
        if (isPro)
        {
            panel.CallProPopUp(this);
            return;
        }
        if (!isPaid)
        {
            Log.Info(
                $"----------------LevelTextNo : {LevelTextNo}    ThemeAct : {Preferences.GetInt("ThemeNotIsActive")}"
            );
            // Announced holds the highest threshold announced so far. If it is 40, pressing a
            // place that opens at 20 leaves the badge alone.
            if (LevelTextNo >= Backgrounds.Announced)
                panel.HideNotificationImage();
        }
        // Unbought pro places have returned above, so isPaid now tells a bought pro place from a
        // free one.
        panel.Choose(themeNo, isPro: isPaid);
    }

    protected override void OnCreate() => instance = this;

    private void Show(Place place, int index)
    {
        (themeNo, bgImage.Sprite, countryText.Text) = (index, place.Picture, place.Name);
        checkImage.Node.Active = index == Backgrounds.SelectedIndex;
    }

    /// <summary>
    /// ClickBuyButton does not check the level, so the disabled button is what protects a locked
    /// place.
    /// </summary>
    private void Lock(string caption) => (button.Interactable, free.Active, levelText.Text) = (false, true, caption);
}
