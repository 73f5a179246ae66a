/*
 * Fills a pop-up with the selected background's picture, name and description, and tweens its own
 * scale to show and hide it. The texts are read again at each opening, so a changed selection
 * needs no update here.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A postcard about the place in the background.</summary>
public sealed class InfoPopUp : Component
{
    public static InfoPopUp instance = null!;

    public Label titleText = null!;
    public Label descriptionText = null!;
    public Image bgImage = null!;

    public void ClickInfoButton()
    {
        Sfx.instance.click();
        this.ScaleTo(1, 0.1f);
        FBEventManager.evSetInfoButtonClicked();
        CallPopUp();
    }

    public void CallPopUp()
    {
        bgImage.Sprite = Header.instance.bgImage.Sprite;
        titleText.Text = Backgrounds.Selected.Name;
        // A pro selection at index 2 reads the key DESCRIPTIONPro_2, and a free one
        // DESCRIPTIONFree_2.
        descriptionText.Text = Localization.GetText(
            (Backgrounds.SelectionIsPro ? "DESCRIPTIONPro_" : "DESCRIPTIONFree_") + Backgrounds.SelectedIndex
        );
    }

    public void HideInfoPopUp() => this.ScaleTo(0, 0.1f);

    protected override void OnCreate() => instance = this;
}
