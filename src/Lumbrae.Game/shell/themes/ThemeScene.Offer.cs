/*
 * Shows an unbought pro place with its price and a preview of its weather, and passes the purchase
 * on to ThemeItem.BoughtTheme. The price and the sale flag are copied from the pressed cell, while
 * the index travels in lastClickedItem, which the cell sets before it calls here.
 */
namespace Lumbrae.Game.Shell;

// The pop-up that offers a pro place for coins.
public sealed partial class ThemeScene
{
    public Node proBackgroundObject = null!;
    public Image proBackgroundImage = null!;

    /// <summary>The price.</summary>
    public Label proBackgroundText = null!;
    public Label proBackgroundThemeName = null!;
    public bool proBackgroundIsPro;
    public int proBackgroundThemeCurrency;

    public void CallProPopUp(ThemeItem cell)
    {
        // Hiding turns the input off, so without this a reopened offer could not be pressed.
        proBackgroundObject.Interactable = true;
        proBackgroundObject.ScaleTo(1, 0.2f);
        proBackgroundImage.Sprite = cell.bgImage.Sprite;
        (proBackgroundText.Text, proBackgroundThemeName.Text) = (cell.amountText.Text, cell.countryText.Text);
        (proBackgroundThemeCurrency, proBackgroundIsPro) = (cell.themeCurrency, cell.isPro);
        ParticlesManager.instance.PlayParticle(cell.themeNo);
        ParticlesManager.instance.Lift(Layers.WeatherPreview);
    }

    public void BuyItem()
    {
        Sfx.instance.click();
        ThemeItem.BoughtTheme(proBackgroundThemeCurrency, proBackgroundIsPro);
    }

    public void HideProBackgroundPopUP()
    {
        ParticlesManager.instance.Lift(null);
        // After a purchase the selection has already changed, so this starts the new place's
        // weather instead of the former one's.
        ParticlesManager.instance.PlaySelected();
        // A second press while it shrinks would pay again.
        proBackgroundObject.Interactable = false;
        proBackgroundObject.ScaleTo(0, 0.2f);
    }
}
