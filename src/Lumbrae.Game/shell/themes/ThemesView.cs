/*
 * Builds the nodes of the theme panel, the offer and the postcard, and wires them to ThemeScene
 * and InfoPopUp. Build creates the scene first, because the builders store nodes in its fields and
 * give its methods to the buttons. All three windows come from PopUp at scale 0, so opening one is
 * only a tween to 1. Cell is handed over as a function, which the scene calls for each entry when
 * it lists the places.
 */
namespace Lumbrae.Game.Shell;

/// <summary>The theme panel, the offer of a pro place and the postcard about the chosen one.</summary>
public static class ThemesView
{
    private const float ListHeight = 1530;

    public static ThemeScene Build(GameManager manager)
    {
        var themes = new ThemeScene
        {
            themeItemPrefab = Cell,
            notificationImage = manager.themeButton.Node.Add(Ui.Badge(out _).Inactive()).Node,
        };
        // The arguments of Holding also fill the fields through which the windows are reached
        // later; the postcard's goes to the manager.
        return themes
            .Fill()
            .Sorted(Layers.Themes)
            .Holding(
                themes.themePanel = Panel(themes).Named("ThemePopUp"),
                themes.proBackgroundObject = Offer(themes).Named("ThemeOffer"),
                manager.infoPopUpObject = Postcard().Named("PlaceInfo")
            );
    }

    private static Node Panel(ThemeScene themes)
    {
        // Three cells of 336 and two gaps of 22 take 1052, which fits the window's width of 1140.
        var grid = new GridLayout
        {
            Columns = 3,
            CellSize = new(336, 394),
            Spacing = new(22, 24),
            Alignment = Anchor.Top,
            Padding = new(Top: 14),
        };
        themes.items = grid.Node;
        var list = new ScrollView { Content = grid.Node }
            .Holding(grid.Fill())
            .AcrossTop(ListHeight, below: 96);
        // Of the 140 added to the list's height, 96 lie above the list and 44 remain beneath it.
        return PopUp("THEMES", 1140, ListHeight + 140, themes.HidePanel, list);
    }

    private static Node Offer(ThemeScene themes)
    {
        themes.proBackgroundImage = Picture().Sized(860, 1040).Pinned(Anchor.Top, y: -Ui.WindowTop);
        var price = Ui.PriceTag(height: 90, out themes.proBackgroundText).At(Anchor.Bottom, y: 80);
        var buy = Ui.Button("BUY", Palette.Go, themes.BuyItem, width: 560).At(Anchor.Bottom, y: 130);
        var offer = PopUp("", 960, 1410, themes.HideProBackgroundPopUP, themes.proBackgroundImage.Holding(price), buy);
        // The title is built empty, and its label is kept so that CallProPopUp can write the
        // place's name into it.
        themes.proBackgroundThemeName = offer.Label();
        return InFrontOfWeather(offer);
    }

    private static Node Postcard()
    {
        var info = new InfoPopUp
        {
            bgImage = Picture().Sized(940, 1040).Pinned(Anchor.Top, y: -Ui.WindowTop),
            descriptionText = Ui.Body("", 50).AcrossBottom(340, above: 40, margin: 64),
        };
        var postcard = PopUp("", 1040, 1560, info.HideInfoPopUp, info.bgImage, info.descriptionText);
        info.titleText = postcard.Label();
        // InfoPopUp scales its own node, so it has to sit on the pop-up itself and not on a child.
        return InFrontOfWeather(postcard).With(info);
    }

    /// <summary>
    /// The check, the price and the lock start hidden, and the Show methods turn on what applies.
    /// ThemeItem never hides the lock again, so a cell is filled once and not reused.
    /// </summary>
    private static ThemeItem Cell()
    {
        var cell = new ThemeItem
        {
            bgImage = Picture(radius: 28).Fill(left: 8, top: 8, right: 8, bottom: 88),
            countryText = Ui.Text("", 38).Wrapping().AcrossBottom(84, above: 2, margin: 8),
            checkImage = Ui.Seal("check", Palette.Go, 96).At(Anchor.TopRight, -52, -52).Inactive(),
            levelText = Ui.Text("", 40).Lit().Sized(296, 64).At(0, -64),
        };
        cell.pro = Ui.PriceTag(height: 90, out cell.amountText).At(Anchor.Bottom, y: 62).Inactive();
        cell.free = new Box { Color = Palette.Shade.WithAlpha(0.55f), Radius = 28 }
            .Named("Locked")
            .Fill()
            .Inactive()
            .Holding(Ui.Icon("lock", 96).At(0, 30), cell.levelText)
            .Node;
        cell.button = Ui.Tile(
            Palette.Well,
            cell.ClickBuyButton,
            cell.bgImage.Holding(cell.free, cell.pro),
            cell.countryText,
            cell.checkImage
        );
        // A locked cell has a disabled button, and the lock's own shade already darkens it.
        cell.button.Look().GreysOut = false;
        return cell.button.Node.Attach(cell);
    }

    /// <summary>The weather falls between the pop-up's shade and the pop-up, so that it stays sharp around it.</summary>
    private static Node InFrontOfWeather(Node popUp)
    {
        popUp.SortOrder = Layers.ThemeDialogs;
        popUp.Find("Outside")!.SortOrder = Layers.Themes;
        return popUp;
    }

    /// <summary>
    /// Cover crops the picture to fill its box, so one sprite serves both the small cell and the
    /// 860 by 1040 offer.
    /// </summary>
    private static Image Picture(float radius = 36) => new() { Fit = ImageFit.Cover, Radius = radius };

    /// <summary>These bring a shade of their own instead of the windows' blur, so that a place's weather stays sharp.</summary>
    private static Node PopUp(
        string titleKey,
        float width,
        float height,
        Action close,
        params IEnumerable<IElement> content
    )
    {
        var popUp = Ui.Panel(titleKey, width, height, close, content).Scaled(0);
        // The lookup relies on Ui.Panel making a node named Outside; without one, this and
        // InFrontOfWeather would fail on null.
        popUp.Find("Outside")!.Attach(new Box { Color = Palette.Shade.WithAlpha(WindowMotion.ShadeAlpha) });
        return popUp;
    }
}
